/*
 * Stops game time while the panel is shown and puts back the earlier time scale and game status
 * when it hides. Each switch changes a saved preference, then goes through OnSwitched, which
 * updates the mixer, redraws the switch and reports the new state. The three state properties read
 * the preferences afresh each time, so the panel keeps no copy of them.
 */
namespace Curlquest.Gameplay;

/// <summary>Sound, music, vibration and privacy. The game stands still while it is open.</summary>
public sealed class SettingsPopupPanel : KestraPopupPanel
{
    public required Color _onButtonColor;
    public required Color _offButtonColor;
    public required SwitchButton _soundButtonObject;
    public required SwitchButton _musicButtonObject;
    public required SwitchButton _vibrateButtonObject;
    public required KestraButton _exitButton;
    public required KestraButton _privacySettingsButton;
    public required Button settingBackGround;

    /// <summary>
    /// The scale found on opening, which need not be 1. It is read before OnShown sets the scale to
    /// 0; read afterwards, it would leave the game frozen on closing.
    /// </summary>
    private float _timeScale = 1;
    private GameStatus lastStatus;

    private static bool _isSoundActive => PrefManager.GetSound == 1;

    private static bool _isMusicActive => PrefManager.IsBackgroundMusicActive == 1;

    private static bool _isHapticActive => PrefManager.GetVibration == 1;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        _soundButtonObject.Button.Clicked += OnSoundButtonClicked;
        _musicButtonObject.Button.Clicked += OnMusicButtonClicked;
        _vibrateButtonObject.Button.Clicked += OnVibrateButtonClick;
        _privacySettingsButton.Clicked += OnPrivacySettingsButtonClicked;
        _exitButton.Clicked += popupPanelController.HidePopup;
        settingBackGround.Clicked += popupPanelController.HidePopup;
        // Applied at start-up as well, so that a saved mute holds before the panel is ever opened.
        ApplySettings();
    }

    public void RateButton()
    {
        GameLoop.Host.OpenUrl(KestraConstants.RateUsAndroidLink);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, "rate_us_button");
    }

    protected override void OnShown()
    {
        base.OnShown();
        (_timeScale, lastStatus) = (GameTime.Scale, GameManager.instance.ActiveStatus);
        GameTime.Scale = 0;
        GameManager.instance.ActiveStatus = GameStatus.SettingPanel;
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.settings);
        ApplySettings();
        // Set without animation on opening, since nothing has been switched yet; only a tap
        // animates.
        ShowSwitch(_soundButtonObject, _isSoundActive, instant: true);
        ShowSwitch(_musicButtonObject, _isMusicActive, instant: true);
        ShowSwitch(_vibrateButtonObject, _isHapticActive, instant: true);
    }

    protected override void OnHide()
    {
        base.OnHide();
        GameTime.Scale = _timeScale;
        GameManager.instance.ActiveStatus = lastStatus;
        GameManager.instance.SetPreviousAppClosedLocation();
    }

    /// <summary>
    /// The mixer is muted only when both are off. With sound off and music on it stays open, so the
    /// music can still be heard.
    /// </summary>
    private static void ApplySettings() => AudioMixer.Muted = !_isSoundActive && !_isMusicActive;

    private static void OnPrivacySettingsButtonClicked() => Halvorix.ShowSettingsView();

    private void OnSoundButtonClicked()
    {
        PrefManager.SetSound(_isSoundActive ? 0 : 1);
        // Read again after the write, so this is the new state: a saved 1 becomes 0, and the
        // report says "sound_button_off".
        OnSwitched(_soundButtonObject, "sound", _isSoundActive);
    }

    private void OnMusicButtonClicked()
    {
        // No preference is written here. The next line reads IsBackgroundMusicActive, so
        // PlayBackgroundMusic must have updated it by the time it returns.
        GameManager.instance.musicManager.PlayBackgroundMusic(!_isMusicActive);
        OnSwitched(_musicButtonObject, "music", _isMusicActive);
    }

    private void OnVibrateButtonClick()
    {
        PrefManager.SetVibration(_isHapticActive ? 0 : 1);
        OnSwitched(_vibrateButtonObject, "vibration", _isHapticActive);
    }

    private void OnSwitched(SwitchButton button, string setting, bool isOn)
    {
        // After every switch, or sound that is turned on after a muted start would stay silent.
        ApplySettings();
        ShowSwitch(button, isOn, instant: false);
        AnalyticsManager.Instance.SendButtonTapped(PrefManager.GetLevel, $"{setting}_button_{(isOn ? "on" : "off")}");
    }

    private void ShowSwitch(SwitchButton button, bool isOn, bool instant) =>
        button.Show(isOn, isOn ? _onButtonColor : _offButtonColor, instant);
}
