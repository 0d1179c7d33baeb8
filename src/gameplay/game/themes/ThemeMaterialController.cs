/*
 * Looks up the entry for the given theme, remembers it, and writes its first look into the shared
 * material, so that whatever uses the material changes together.
 */
namespace Curlquest.Gameplay;

/// <summary>Tints one shared material for a theme, when it is told to.</summary>
public sealed class ThemeMaterialController : Component
{
    public required Material _sharedMaterial;
    public required ThemeData[] _themeDatas;

    private ThemeData? _activeThemeData;

    public void ThemeChanged(ThemeType theme)
    {
        // A theme without an entry keeps the previous one, whose look is then written again.
        _activeThemeData = Array.Find(_themeDatas, data => data.ThemeType == theme) ?? _activeThemeData;
        if (_activeThemeData?.ThemeMaterialDatas is not [var look, ..])
            return;

        _sharedMaterial.MainTexture = look.AlbedoTexture ?? _sharedMaterial.MainTexture;
        _sharedMaterial.Color = look.AlbedoColor;
        _sharedMaterial.EmissionMap = look.EmissionTexture ?? _sharedMaterial.EmissionMap;
        if (look.EmissionColor.A != 0)
            _sharedMaterial.EmissionColor = look.EmissionColor;
    }
}
