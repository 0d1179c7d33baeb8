/*
 * Sets each decoration active when its entry's theme matches the one shown. Enabling it draws the
 * saved theme, and from OnCreate to OnDestroy it follows ThemeManager.OnThemeChanged, a static
 * event that would otherwise keep calling a destroyed component.
 */
namespace Curlquest.Gameplay;

/// <summary>Shows the decorations of the active theme, and hides the others.</summary>
public sealed class ThemeSceneObjectController : Component
{
    public required ThemeSceneObjectData[] _themeSceneObjectDatas;

    private ThemeType _activeTheme;

    protected override void OnCreate() => ThemeManager.OnThemeChanged += Show;

    protected override void OnEnable() => Show(ThemeManager.SavedTheme);

    protected override void OnDestroy() => ThemeManager.OnThemeChanged -= Show;

    private void Show(ThemeType theme)
    {
        _activeTheme = theme;
        foreach (var entry in _themeSceneObjectDatas)
        {
            foreach (var decoration in entry.ThemeSceneObjects)
                decoration.SetActive(entry.ThemeType == _activeTheme);
        }
    }
}
