namespace Curlquest.Playtest;

// The offers that come up by themselves in a long session.
public sealed partial class Game
{
    public bool ShowsLiveOffer => Scenes.Find<OfferScreen>() is not null;

    /// <summary>The buttons of the live-ops offer on screen, in the order of its layout.</summary>
    public List<Control> LiveOfferButtons => [.. Scenes.Find<OfferScreen>()!.Object.GetAllInChildren<Control>()];

    /// <summary>Turns down every offer that covers the menu.</summary>
    public void DeclineOffers()
    {
        while (OfferExit() is { } exit)
        {
            Tap(exit);
            Wait(0.3f);
        }
    }

    /// <summary>Spends the chest room's keys and goes on to the shop.</summary>
    public void EmptyChestRoom()
    {
        for (var chest = 0; chest < 3; chest++)
            Tap($"Chest {chest}");
        Tap("Button CONTINUE_TEXT");
        Wait(0.1f);
    }

    private Control? OfferExit() =>
        ShowsLiveOffer ? LiveOfferButtons[^1]
        : Scenes.Find<JustForYouPopUpPanel>()?.loseButton
            ?? Scenes.Find<MummyPopupPanel>()?._backButton
            ?? Scenes.Find<BonusLevelPopupPanel>()?._exitButton;
}
