/*
 * Chooses between a stored booster, an ad and diamonds, then gives the run its long hair. Refresh
 * settles whether an ad or diamonds are asked for, and OnTapped relies on that choice. Stored
 * boosters and ads go through Preview, which may grow the hair before the payment is complete, so
 * Finish and TakeBack both check HasPreview to know whether it has grown. Diamonds skip the
 * preview and start the run directly.
 */
namespace StudioKestra.UI;

/// <summary>Starts the run with long hair, for a stored booster, an ad or diamonds.</summary>
public sealed class StartLongerButton : PreLevelButton
{
    private const int AdMode = 0;
    private const int DiamondMode = 1;
    private const int RemoteBoneCount = -1;
    private const float PreviewSeconds = 2;

    /// <summary>Its parent is the price box.</summary>
    public required Label _priceText;

    /// <summary>
    /// Set only in Refresh. A mode other than the two known ones leaves the earlier choice in
    /// place.
    /// </summary>
    private bool _startLongerWithAD;

    protected override int StoredCount
    {
        get => PrefManager.StartLongerCount;
        set => PrefManager.StartLongerCount = value;
    }

    protected override bool ShowsAdIcon => _startLongerWithAD;

    private static UIManager Hub => UIManager.Instance;
    private static bool HasPreview => RemoteValues.StartLongerHasPreview;
    private static bool CanAfford => PrefManager.GetMoney >= RemoteValues.StartLongerPrice;

    public void IncreseStartLongerCount(int count) => ChangeCount(count);

    public void DecreseStartLongerCount(int count) => ChangeCount(-count);

    protected override void OnCreate()
    {
        base.OnCreate();
        _lunevraLook.SetActive(RemoteValues.LunevraSalesActive);
        _defaultLook.SetActive(!RemoteValues.LunevraSalesActive);
    }

    protected override void OnEnable()
    {
        Refresh();
        TellSponsor("LUNEVRA_StartLongerButtonShown");
    }

    protected override void Refresh()
    {
        var modes = RemoteValues.GetStartLongerPurchaseArray();
        // The index wraps around the list: with modes 0 and 1, index 3 gives 3 % 2 = 1, diamonds.
        // A player who cannot pay the price is offered the ad instead.
        int mode = modes[PrefManager.GetStartLongerPurchaseArrayIndex % modes.Length];
        if (mode is AdMode or DiamondMode)
            _startLongerWithAD = mode == AdMode || !CanAfford;

        bool showsPrice = !_startLongerWithAD && StoredCount == 0;
        _priceText.Text = $"{RemoteValues.StartLongerPrice}";
        _priceText.Object.Parent!.SetActive(showsPrice);
        // In diamond mode the free text stays hidden even when the ad has taken the price's place.
        _freeText.SetActive(!showsPrice && mode != DiamondMode);
        // Comes last, because the base class reads ShowsAdIcon, which depends on the choice made
        // above.
        base.Refresh();
    }

    protected override void OnTapped()
    {
        TellSponsor("LUNEVRA_StartLongerButtonClick");
        Game.SetAppClosedLocation(AppClosedLocation.start_longer_rw);
        if (StoredCount > 0)
        {
            _button.SendTappedEvent();
            DecreseStartLongerCount(1);
            Preview(then: Finish);
        }
        else if (_startLongerWithAD)
        {
            // Readiness is checked before the preview, so no hair is grown when there is no ad to
            // offer.
            IfAdIsReady(() => Preview(then: () => ShowAd(Finish, TakeBack)));
        }
        else
        {
            PayWithDiamonds();
        }
    }

    private static void TellSponsor(string eventName)
    {
        if (RemoteValues.LunevraSalesActive)
            Halvorix.Event(eventName, PrefManager.GetLevel);
    }

    private static void GrowHair() => HairBaseController.instance.MakeLongHair(RemoteBoneCount);

    private static void StartRun()
    {
        Game.ActiveStatus = GameStatus.InGame;
        Hub.OnStartLongerActivated?.Invoke();
    }

    private static void Finish()
    {
        StartRun();
        // After a preview the hair is already long, and growing it here would do so a second time.
        if (!HasPreview)
            GrowHair();
        Game.SetPreviousAppClosedLocation();
    }

    private static void TakeBack()
    {
        Hub.OnFirstClickControl?.Invoke(true);
        // Only a preview has grown hair that must be cut again.
        if (HasPreview)
            HairBaseController.instance.CutHairManually();
        Game.SetPreviousAppClosedLocation();
    }

    private void Preview(Action then)
    {
        // Told false here and true again in TakeBack, so a failed ad reverses this step.
        Hub.OnFirstClickControl?.Invoke(false);
        Close();
        if (!HasPreview)
        {
            // Without a preview the next step runs at once, within the same call.
            then();
            return;
        }

        // Or the run would start behind a screen that she opened while the hair grew.
        Hub.HoldMenu(true);
        GrowHair();
        Run.After(PreviewSeconds, () =>
        {
            // Releases the menu before going on, since the next step may show an ad or a message.
            Hub.HoldMenu(false);
            then();
        });
    }

    private void PayWithDiamonds()
    {
        // The balance is checked again at the tap, as it may have changed since the last Refresh.
        if (!CanAfford)
        {
            Hub.ShowMessage(CorvUtil.YOU_NEED_MORE_DIAMOND, _button.Rect);
            return;
        }

        Diamonds.Change(-RemoteValues.StartLongerPrice, _button.EventName);
        GrowHair();
        StartRun();
    }
}
