/*
 * Builds three cards of the pass, each with the panel class that handles its buttons. Skip and
 * Info are dimmed overlays and return their panels through out parameters, which PassScreen passes
 * on to its controller. Intro stands apart: it has no dimming here and returns just the popup with
 * its panel attached. Step makes one line of the Info card.
 */
using StudioKestra.UI;
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The pass's introduction, its explanation and its offer to skip a tier.</summary>
public static class PassPopups
{
    public static SceneObject Intro()
    {
        var popup = Popup(PassScreen.Name, out var close,
            Countdown(out var time, 300, 62),
            Plate(760, 440, Color.Hex(0xD6F3FF), 48).With(
                Shine(440),
                Picture(Icon.Diamonds, 170).Tilted(10).At(-255, 100),
                Picture(Icon.Dress, 170).Tilted(-10).At(255, 100),
                Picture(Icon.Gift, 160).Tilted(8).At(-240, -105),
                Picture(Icon.HairColor, 160).Tilted(-8).At(240, -105),
                Picture(Icon.Shell, 290).Rocking()),
            Text($"Collect {BattlePassValues.CurrencyName} on the runway to unlock summer outfits, hair and more!",
                46, 740, 180),
            Button(LangVal.CONTINUE, out var go).Named("Open pass").Pulsing());
        // The button's event name differs from the panel's own, set below, so a press on it is
        // named apart from the popup.
        go.EventName = "battle_pass_pop_up_continue";
        close.Object.Name = "Close pass intro";
        return popup.With(new BattlePassPopupPanel
        {
            EventName = "battle_pass_pop_up",
            _exitButton = close,
            _continueButton = go,
            _timerText = time,
        });
    }

    /// <summary>
    /// The No button also goes to HoldingTaps, so it has to be created first; the card is built as
    /// the receiver of that call, which sets both buttons in time.
    /// </summary>
    public static SceneObject Skip(out BattlePassSkipTierPopupPanel panel) =>
        Dimmed(Popup("SKIP TIER",
                Box("Picture", 700, 300).With(
                    Shine(400),
                    Picture(Icon.Lock, 140).Tilted(10).At(-235, -10),
                    Picture(Icon.Next, 70).Colored(Theme.Second).At(-130, -10),
                    Picture(Icon.GiftOpen, 250).At(30, 0).Rocking()),
                Text("Watch a video to unlock the next tier right now?", 48, 720, 140),
                AdButton(TextName.SKIP, out var yes).Named("Skip for an ad"),
                TextButton(TextName.NOTHANKS, out var no, onCard: true)))
            .HoldingTaps(no)
            .With(panel = new BattlePassSkipTierPopupPanel { _yesButton = yes, _noButton = no });

    /// <summary>
    /// Each step comes with its own CanvasGroup, so the panel can treat the three lines separately.
    /// They are passed as top, middle and bottom in the order they stand on the card.
    /// </summary>
    public static SceneObject Info(out BattlePassInfoPanel panel) =>
        Dimmed(Popup("HOW TO PLAY", out var close,
                Step(Icon.Shell, $"Collect {BattlePassValues.CurrencyName} as you run", out var top),
                Step(Icon.GiftOpen, "Fill the bar to unlock a tier and claim its reward", out var middle),
                Step(Icon.Crown, "Unlock Premium for a second reward on every tier", out var bottom)))
            .With(panel = new BattlePassInfoPanel
            {
                _exitButton = close,
                _topContainer = top,
                _midContainer = middle,
                _bottomContainer = bottom,
            });

    /// <summary>
    /// In a well 760 wide the icon spans 35 to 215 and the text 250 to 730, which leaves a gap of
    /// 35 between them. A wider icon or text has to keep within that.
    /// </summary>
    private static SceneObject Step(Sprite icon, string words, out CanvasGroup group) =>
        Well(760, 240).With(group = new CanvasGroup()).With(
            Picture(icon, 180).At(Anchor.Left, 125),
            Text(words, 46, 480, 200).Aligned(Anchor.Left).At(Anchor.Right, -270));
}
