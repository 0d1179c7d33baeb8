namespace Curlquest.Gameplay;

/// <summary>The background tune, whose volume follows the game's status and whose clip follows the theme.</summary>
public sealed class MusicManager : Component
{
    private const float MenuVolume = 0.15f;
    private const float FirstRunVolume = 0.35f;
    private const float QuietVolume = 0.1f;
    private const float FinishFadeSeconds = 0.5f;

    // However many sounds play at once, the music is never the one that gives way.
    private const int MusicPriority = 1;

    /// <summary>The next run turns the music up. Every menu sets it, and so do the settings.</summary>
    public static bool callOne = true;

    public required AudioSource _backgroundAudioSource;
    public required AudioClip _defaultAudioClip;
    public required AudioClip _christmasAudioClip;

    private static bool IsOn => PrefManager.IsBackgroundMusicActive == 1;

    public void Initialize()
    {
        _backgroundAudioSource.Priority = MusicPriority;

        // The Christmas tune is made only when its theme is chosen, and then before the first level shows it.
        if (DataUtility.IsChristmasThemeActive)
            _christmasAudioClip.Prepare();
        GameManager.OnGameStatusMainPanel += () => SetBackgroundMusicVolume(MenuVolume);
        GameManager.OnGameStatusShop += () => SetBackgroundMusicVolume(QuietVolume);
        GameManager.OnGameStatusInGame += RunStarted;
        GameManager.OnGameStatusFinish += FadeBackIn;
        GameManager.OnGameStatusSettingPanel += SettingsOpened;
        ThemeManager.OnThemeChanged += ThemeChanged;
        if (IsOn)
            _backgroundAudioSource.Play();
    }

    public void PlayBackgroundMusic(bool active)
    {
        PrefManager.SetMusic(active ? 1 : 0);
        SetMusicForAds(active);
    }

    public void SetMusicForAds(bool value)
    {
        if (!value || !IsOn)
            _backgroundAudioSource.Pause();
        else if (!_backgroundAudioSource.IsPlaying)
            _backgroundAudioSource.Play();
    }

    public void SetBackgroundMusicVolume(float volume) => _backgroundAudioSource.Volume = volume;

    private void RunStarted()
    {
        if (callOne)
            SetBackgroundMusicVolume(FirstRunVolume);
        callOne = false;
    }

    private void SettingsOpened()
    {
        SetBackgroundMusicVolume(QuietVolume);
        callOne = true;
    }

    private void FadeBackIn()
    {
        SetBackgroundMusicVolume(0);
        Tweens.Float(0, QuietVolume, FinishFadeSeconds, SetBackgroundMusicVolume).OnPhysicsStep().Unscaled();
    }

    private void ThemeChanged(ThemeType theme)
    {
        _backgroundAudioSource.Clip = theme == ThemeType.christmas_theme ? _christmasAudioClip : _defaultAudioClip;
        if (IsOn)
            _backgroundAudioSource.Play();
    }
}
