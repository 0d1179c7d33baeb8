/*
 * Decides how a fever is paid for and starts it. A tap is free on the introductory level,
 * otherwise spends a stored fever, and with none stored goes to OfferForAd. There the fever starts
 * either after the ad or as a preview before it, which TakeBackPreview undoes if the ad is not
 * watched. The holder is closed once a fever starts or an ad is offered, and Reopen brings it back
 * after a failed ad.
 */
namespace StudioKestra.UI;

/// <summary>Starts a fever: free on the level that introduces it, then for a stored one or an ad.</summary>
public sealed class FeverButton : PreLevelButton
{
    private const float PreviewSeconds = 1;

    public required SceneObject _quonLook;
    public required SceneObject _feverText;

    protected override int StoredCount
    {
        get => PrefManager.FeverCount;
        set => PrefManager.FeverCount = value;
    }

    /// <summary>
    /// False while the Lunevra flag is on, so the base class then shows neither ad icon.
    /// </summary>
    protected override bool ShowsAdIcon => !IsFree && !RemoteValues.LunevraSalesActive;

    private static bool IsFree =>
        PrefManager.GetLevel == RemoteValues.FeverModeStartLevel && RemoteValues.FeverModeFirstIsFree;

    public void IncreseFeverCount(int count) => ChangeCount(count);

    public void DecreseFeverCount(int count) => ChangeCount(-count);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Quon wins if both flags are on, as it does in TellSponsor, so that the look matches the
        // event sent.
        bool isQuon = RemoteValues.QuonSalesActive, isLunevra = !isQuon && RemoteValues.LunevraSalesActive;
        _quonLook.SetActive(isQuon);
        _lunevraLook.SetActive(isLunevra);
        _defaultLook.SetActive(!isQuon && !isLunevra);
        _freeText.SetActive(!isLunevra);
        _feverText.SetActive(!isLunevra);
    }

    protected override void OnEnable()
    {
        // Below the starting level the holder is hidden and no shown event is sent.
        if (PrefManager.GetLevel < RemoteValues.FeverModeStartLevel)
        {
            Close();
            return;
        }

        Refresh();
        TellSponsor("QUON_FeverButtonShown", "LUNEVRA_FeverButtonShown");
    }

    protected override void OnTapped()
    {
        TellSponsor("QUON_FeverButtonClick", "LUNEVRA_FeverButtonClick");
        if (!IsFree && StoredCount == 0)
        {
            Game.SetAppClosedLocation(AppClosedLocation.fever_rw);
            IfAdIsReady(OfferForAd);
            return;
        }

        StartFever();
        _button.SendTappedEvent();
        // A free fever leaves the stored ones untouched.
        if (!IsFree)
            DecreseFeverCount(1);
        Close();
    }

    private static void StartFever() => FeverController.instance.StartFever(true);

    private static void TellSponsor(string quonEvent, string lunevraEvent)
    {
        if (RemoteValues.QuonSalesActive || RemoteValues.LunevraSalesActive)
            Halvorix.Event(RemoteValues.QuonSalesActive ? quonEvent : lunevraEvent, PrefManager.GetLevel);
    }

    private void OfferForAd()
    {
        if (RemoteValues.FeverModeHasPreview)
        {
            StartFever();
            Close();
            // The fever already runs while this waits. Watching the ad starts it again, and a
            // missing or unwatched ad takes it back. Readiness was checked before the preview, and
            // ShowAd checks it once more.
            Run.After(PreviewSeconds, () => ShowAd(StartFever, TakeBackPreview));
        }
        else
        {
            Close();
            ShowAd(StartFever, Reopen);
        }
    }

    private void TakeBackPreview()
    {
        HairBaseController.instance.RemoveHairBone(FeverController.BonusBones);
        FeverController.instance.CancelFever(false);
        Reopen();
    }

    private void Reopen()
    {
        // By the time the ad ends the game may have moved on to another state, where the button
        // must stay hidden.
        if (Game.ActiveStatus is GameStatus.InGame or GameStatus.MainPanel)
            Object.Parent!.SetActive(true);
    }
}
