/*
 * Adds up the hair lost to cuts and offers it back while a bar runs down. Each reported loss waits
 * a moment, then CountCut updates the total and calls Show if that loss is above the remote limit.
 * The button spends a stored rescue or asks for an ad, and both ways end in Rescue, which raises
 * the shield event and gives back the total. Hide closes the offer when the time runs out, the
 * hair is rescued or the run ends. Initialize subscribes to the events that drive all this, and
 * StopListening drops the PlayerController and GameManager ones.
 */
namespace Curlquest.Gameplay;

/// <summary>After a big cut, a few seconds in which a stored rescue or an ad brings the hair back.</summary>
public sealed class SaveYourHairView : Component
{
    private const string BarTween = "SaveYourHairBar";
    private const float ReportDelay = 0.01f;

    /// <summary>The rest of the bar lies under the button.</summary>
    public const float EmptyFill = 0.33f;

    public required Image _barImage;
    public required KestraButton _saveYourHairButton;
    public required Label _saveYourHairDescText;

    /// <summary>Shown and hidden through its parent.</summary>
    public required Label _saveYourHairCountText;
    public required SceneObject _adIcon;

    /// <summary>
    /// The hair to give back, summed over the cuts of one offer. It is -1 before the first cut and
    /// after a rescue.
    /// </summary>
    private int _lastCuttedHairCount = -1;
    private int _lastHairLength = -1;

    public void Initialize()
    {
        _saveYourHairButton.Clicked += OnButtonClicked;
        PlayerController.OnPlayerLostHair += OnPlayerLostHair;
        GameManager.OnGameStatusFinish += Hide;

        // A fall or a restart ends the run too, and the next run's hair is not the one that was cut.
        UIManager.Instance.OnGameEnd += (_, _) => Hide();
        UIManager.Instance.OnResetUI += Hide;
    }

    public void IncreaseSaveYourHairCount(int count)
    {
        PrefManager.SaveYourHairCount += count;
        ShowCount();
    }

    public void DecreaseSaveYourHairCount(int count) => IncreaseSaveYourHairCount(-count);

    public void StopListening()
    {
        PlayerController.OnPlayerLostHair -= OnPlayerLostHair;
        GameManager.OnGameStatusFinish -= Hide;
    }

    private void OnPlayerLostHair(int hairLength, int hairLoss)
    {
        if (RemoteValues.SaveYourHairActive && GameManager.instance.ActiveStatus == GameStatus.InGame)
            Run.After(ReportDelay, () => CountCut(hairLength, hairLoss));
    }

    /// <summary>
    /// While the view is hidden a report starts a new total; while it is shown, a report adds to
    /// the total only if its length differs from the last one. With a limit of 20, a loss of 25 at
    /// length 40 shows the offer with 25, another strand reporting length 40 adds nothing, and a
    /// loss of 10 at length 30 makes 35.
    /// </summary>
    private void CountCut(int hairLength, int hairLoss)
    {
        // Several strands report the same cut.
        if (!Object.Active)
            _lastCuttedHairCount = hairLoss;
        else if (hairLength != _lastHairLength)
            _lastCuttedHairCount += hairLoss;
        _lastHairLength = hairLength;

        KestraLogger.Log($"hairLength: {hairLength} - hairLoss: {hairLoss}", LogEnvironment.Development);
        // This one loss is compared, not the total, and a loss equal to the limit shows nothing.
        if (hairLoss > RemoteValues.SaveYourHairAmount)
            Show();
    }

    private void Show()
    {
        // A second cut does not win more time.
        if (!Object.Active)
        {
            _barImage.TweenFill(EmptyFill, RemoteValues.SaveYourHairDuration)
                .Ease(Ease.Linear).OnPhysicsStep().Id(BarTween).OnComplete(Hide);
        }

        Object.SetActive(true);
        _saveYourHairDescText.Text = LanguageInitializer.Texts.Get(LangVal.SAVEYOURHAIR).ToUpperInvariant();
        ShowCount();
        AnalyticsManager.Instance.SendPanelShown(PrefManager.GetLevel, "save_your_hair");
    }

    private void Hide()
    {
        // Without this, the tween of a rescued offer would run on and could hide the next one
        // early.
        Tweens.Kill(BarTween);
        Object.SetActive(false);
        // The next tween starts from the current fill, so the bar is made full again here.
        _barImage.Fill = 1;
    }

    private void ShowCount()
    {
        var stored = PrefManager.SaveYourHairCount;
        _saveYourHairCountText.Text = $"{stored}";
        _saveYourHairCountText.Object.Parent!.SetActive(stored > 0);
        _adIcon.SetActive(stored <= 0);
    }

    private void OnButtonClicked()
    {
        // Reported before Rescue, which sets the count back to -1.
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel, "rw_save_your_hair", new() { ["hair_loss"] = _lastCuttedHairCount },
            EventSource.save_your_hair);
        if (PrefManager.SaveYourHairCount <= 0)
        {
            // Hide keeps the total, so an ad that ends after the bar has run out can still give
            // the hair back. The stored rescues are not touched on this path.
            AdvertisementManager.Instance.ShowRewarded(_saveYourHairButton.EventName, _saveYourHairButton.Rect, Rescue);
            return;
        }

        Rescue();
        DecreaseSaveYourHairCount(1);
    }

    private void Rescue()
    {
        PlayerController.OnPlayerSaveHairShieldActive?.Invoke();
        PlayerController.OnAddPlayerCuttedHair?.Invoke(_lastCuttedHairCount);
        _lastCuttedHairCount = _lastHairLength = -1;
        Hide();
    }
}
