/*
 * Keeps the chosen theme, saves its name and puts its sky, fog and material tints on the world.
 * Initialize chooses the saved theme without drawing it and checks whether the season is over;
 * SetActiveTheme draws it later, while SetTheme chooses, saves and draws in one go. Both reach
 * Apply after a short delay, and Apply raises OnThemeChanged last, so that listeners find the sky
 * and materials already changed.
 */
namespace Curlquest.Gameplay;

/// <summary>Puts the seasonal theme on the world, and takes it off when the season is over.</summary>
public sealed class ThemeManager : Component
{
    private const float ApplyDelay = 0.01f;

    public static KestraAction<ThemeType>? OnThemeChanged;

    /// <summary>A season has ended.</summary>
    public static KestraAction? OnSetDefaultUI;

    public required Sky _defaultSkyBox;
    public required Color _defaultFogColor;
    public required Color _defaultAmbientColor;
    public required ThemeList _themeList;

    private ThemeMaterialList? _activeMaterialList;
    /// <summary>
    /// The theme last scheduled for the screen. It starts as normal_theme, so SetActiveTheme does
    /// nothing when that is also the saved one.
    /// </summary>
    private ThemeType _currentTheme;

    /// <summary>The theme that was chosen, which may not be on screen yet.</summary>
    public static ThemeType ActiveTheme { get; private set; }

    /// <summary>
    /// Falls back to normal_theme, the zero value, when the saved text does not parse.
    /// </summary>
    public static ThemeType SavedTheme => Enum.TryParse(PrefManager.ActiveTheme, out ThemeType theme) ? theme : default;

    public void Initialize()
    {
        Choose(SavedTheme);
        PrefManager.IsHalloweenEventEnded = false;
        var time = KestraTime.Instance;
        time.GetUniversalTime(() => EndHalloweenIfOver(RemoteValues.HalloweenEndTime, time.NowDateTime));
        PrefManager.IsChristmasEventEnded = true;
        PrefManager.IsValentinesEventEnded = true;
    }

    /// <summary>Puts the chosen theme on screen, unless it is there already.</summary>
    public void SetActiveTheme()
    {
        if (ActiveTheme == _currentTheme)
            return;
        _currentTheme = ActiveTheme;
        Run.After(ApplyDelay, () => Apply(ActiveTheme));
    }

    public void SetTheme(ThemeType theme)
    {
        Choose(theme);
        // SavedTheme parses this text back and EventPanel compares it with its own theme's name,
        // so renaming an enum member would lose the saved choice.
        PrefManager.ActiveTheme = theme.ToString();
        _currentTheme = theme;
        Run.After(ApplyDelay, () => Apply(theme));
    }

    private void Choose(ThemeType theme)
    {
        ActiveTheme = theme;
        _activeMaterialList = _themeList.Find(theme);
    }

    private void EndHalloweenIfOver(string endDate, DateTime now)
    {
        if (!RemoteValues.TryParseDate(endDate, out var end))
        {
            EngineLog.Warning($"The season's end date \"{endDate}\" is not in the form {RemoteValues.DateFormat}.");
            return;
        }
        // The end moment itself still belongs to the season.
        if (end >= now)
            return;

        // This one date ends whichever theme is on.
        if (ActiveTheme != ThemeType.normal_theme)
            SetTheme(ThemeType.normal_theme);
        OnSetDefaultUI?.Invoke();
        PrefManager.IsHalloweenEventEnded = true;
    }

    private void Apply(ThemeType theme)
    {
        SetSkyBox(theme);
        SetMaterialData();
        OnThemeChanged?.Invoke(theme);
    }

    private void SetSkyBox(ThemeType theme)
    {
        if (theme == ThemeType.normal_theme)
            Atmosphere.Set(_defaultSkyBox, _defaultFogColor, _defaultAmbientColor);
        else if (_themeList.Find(theme) is { } look)
            Atmosphere.Set(look.Skybox, look.FogColor, look.AmbientColor);
    }

    private void SetMaterialData()
    {
        // Materials are changed in place and nothing here restores them, so the tints of one theme
        // stay until another theme's entry overwrites them.
        foreach (var data in _activeMaterialList?.MaterialDatas ?? [])
        {
            if (data.Material != null)
                data.ApplyTo(data.Material);
        }
    }
}
