/*
 * Draws the event panel from its season's data. ApplyLook, called from Initialize, records the
 * laid-out heights and copies sprites, texts and colours. ShowOffer arranges the locked or
 * unlocked state when the panel is shown and again after ShowCelebration has had its moment, while
 * ShowSwitch and ScrollUp handle the moving parts.
 */
namespace StudioKestra.UI;

// The locked, the celebrating and the unlocked look.
public sealed partial class EventPanel
{
    private const float KnobX = 57.7f;
    private const float KnobSeconds = 1;
    private const float KnobSnapSeconds = 0.01f;
    private const float UnlockedHeaderRise = 70;
    private const float UnlockedInfoDrop = 75;
    private const float ScrollDelay = 0.5f;
    private const float ScrollSeconds = 0.8f;

    public required Image _backgroundImage;
    public required Image _exitImage;
    public required UiRect _headerContainer;
    public required Image _headerImage;
    public required Label _eventNameText;
    public required Label _unlockedText;
    public required Label _descriptionText;
    public required SceneObject _enableContainer;
    public required Label _enableText;
    public required Image _enableImage;
    public required Image _enableKnob;
    public required UiRect _themeInfoContainer;
    public required ScrollView _themeInfoScroll;
    public required Image _videoFrameImage;
    public required ClipPlayer _videoPlayer;
    public required Image _rewardsImage;
    public required Label _rewardsText;
    public required Image _claimImage;
    public required Label _claimText;
    public required Label _priceText;
    public required Image _watchImage;
    public required Image _watchIcon;
    public required Label _watchText;
    public required Label _adCountText;

    /// <summary>
    /// Heights from the layout, taken before anything moves the two containers. ShowOffer counts
    /// from these and not from the current positions, so drawing it again does not add a second
    /// shift.
    /// </summary>
    private float _lockedHeaderY;
    private float _lockedInfoY;

    private void ApplyLook()
    {
        (_lockedHeaderY, _lockedInfoY) = (_headerContainer.AnchoredY, _themeInfoContainer.AnchoredY);
        _backgroundImage.Sprite = _data.Background;
        _exitImage.Sprite = _data.ExitButton;
        _headerImage.Sprite = _data.HeaderBackground;
        _enableKnob.Sprite = _data.EnableOnOffButton;
        _videoFrameImage.Sprite = _data.VideoPanelFrame;
        _videoPlayer.Clip = _data.VideoPanelClip;
        _rewardsImage.Sprite = _data.RewardsSprite;
        _claimImage.Sprite = _data.ClaimButtonSprite;
        _watchImage.Sprite = _data.WatchButtonSprite;
        _watchIcon.Sprite = _data.WatchButtonWatchSprite;

        _eventNameText.Text = _data.HeaderEventNameText;
        _descriptionText.Text = _data.DescriptionText;
        _rewardsText.Text = _data.RewardsText;
        _exitImage.Color = _data.ExitButtonColor;
        _remainingTimeText._text!.Color = _data.HeaderTimeTextColor;
        _data.HeaderEventNameTextColor.ApplyTo(_eventNameText);
        _data.HeaderEventNameTextColor.ApplyTo(_unlockedText);
        (_descriptionText.Color, _descriptionText.OutlineColor) = (_data.DescriptionTextColor, _data.DescriptionTextOutlineColor);
        _enableText.Color = _data.EnabledTextColor;
        _rewardsText.Color = _data.RewardsTextColor;
        foreach (var text in (Label[])[_claimText, _priceText])
            Paint(text, _data.ClaimButtonTextColor, _data.ClaimButtonTextShadowColor, _data.ClaimButtonTextOutlineColor);
        foreach (var text in (Label[])[_watchText, _adCountText])
            Paint(text, _data.WatchButtonTextColor, _data.WatchButtonTextShadowColor, _data.WatchButtonTextOutlineColor);
    }

    private static void Paint(Label text, Color face, Color shadow, Color outline) =>
        (text.Color, text.ShadowColor, text.OutlineColor) = (face, shadow, outline);

    private void ShowOffer()
    {
        bool isUnlocked = IsEventThemeUnlocked;
        ShowHeader(isCelebrating: false);
        // With a header laid out at 200 and an info block at 100, the unlocked look puts them at
        // 270 and 25, and the locked look back at 200 and 100.
        _headerContainer.AnchoredY = _lockedHeaderY + (isUnlocked ? UnlockedHeaderRise : 0);
        _themeInfoContainer.AnchoredY = _lockedInfoY - (isUnlocked ? UnlockedInfoDrop : 0);
        _descriptionText.Object.SetActive(!isUnlocked);
        _enableContainer.SetActive(isUnlocked);
        // At most one of these two buttons shows: neither once the theme is unlocked, and before
        // that the one that matches the remote unlock type.
        _watchButton.Object.SetActive(!isUnlocked && _eventUnlockType == UnlockWithAds);
        _claimButton.Object.SetActive(!isUnlocked && _eventUnlockType == UnlockWithDiamonds);
        _priceText.Text = $"{_diamondPriceAmount}";
        ShowAdCount();
        // A hundredth of a second puts the knob in place as the panel appears; SwitchTheme passes
        // a full second instead.
        ShowSwitch(KnobSnapSeconds);
    }

    /// <summary>
    /// Leaves the switch and the container heights alone; Unlock calls ShowOffer afterwards to set
    /// them for the unlocked state.
    /// </summary>
    private void ShowCelebration()
    {
        ShowHeader(isCelebrating: true);
        _descriptionText.Object.SetActive(false);
        _watchButton.Object.SetActive(false);
        _claimButton.Object.SetActive(false);
    }

    private void ShowHeader(bool isCelebrating)
    {
        _eventNameText.Object.SetActive(!isCelebrating);
        _remainingTimeText.Object.SetActive(!isCelebrating);
        _unlockedText.Object.SetActive(isCelebrating);
    }

    private void ShowAdCount() => _adCountText.Text = $"{EventRewardedCount}/{_rewardedAmount}";

    private void ShowSwitch(float seconds)
    {
        // This reads the saved theme, so SetTheme has to run before ShowSwitch.
        bool isOn = IsEventThemeActive;
        _enableText.Text = isOn ? "ENABLED" : "DISABLED";
        // Stops a glide that is still running, so that two quick taps do not leave two tweens
        // moving one knob. The text changes at once, the sprite only when the knob arrives.
        _enableKnob.Transform.KillTweens();
        _enableKnob.Transform.TweenLocalPositionX(isOn ? KnobX : -KnobX, seconds)
            .OnComplete(() => _enableImage.Sprite = isOn ? _data.EnabledOnSprite : _data.EnabledOffSprite);
    }

    // Starting at the rewards and gliding up to the film shows that there is more than fits.
    private IEnumerator<Wait> ScrollUp()
    {
        // While time runs from -0.5 to 0, 1 - time / 0.8 is above 1 and Min holds the offset at
        // its maximum. After that it falls evenly: at 0.4 the offset is half the maximum.
        for (float time = -ScrollDelay; time < ScrollSeconds; time += GameTime.Delta)
        {
            _themeInfoScroll.Offset = _themeInfoScroll.MaxOffset * Math.Min(1, 1 - time / ScrollSeconds);
            yield return Wait.Frame;
        }

        // The loop's last frame can stop short of the top, so the offset is set to exactly 0.
        _themeInfoScroll.Offset = 0;
    }
}
