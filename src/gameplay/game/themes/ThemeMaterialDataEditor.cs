/*
 * Applies the entries of the theme in _shownThemeType to the materials of one renderer. Show calls
 * Save first, so that it works on the materials the renderer has now.
 */
namespace Curlquest.Gameplay;

/// <summary>Lets a designer try a theme's tints on one renderer.</summary>
public sealed class ThemeMaterialDataEditor : Component
{
    public required Renderer _renderer;
    public required ThemeList _themeList;
    public ThemeType _shownThemeType;

    private Material[] _sharedMaterials = [];

    public void Show()
    {
        Save();
        foreach (var data in _themeList.Find(_shownThemeType)?.MaterialDatas ?? [])
        {
            if (!_sharedMaterials.Any(material => material.Name == data.Material?.Name))
                continue;
            foreach (var material in _sharedMaterials)
            {
                material.DisableKeyword(MaterialData.AlbedoKeyword);
                data.ApplyTo(material);
            }
        }
    }

    /// <summary>
    /// Fetches the materials into the field; nothing is written to storage.
    /// </summary>
    public void Save() => _sharedMaterials = _renderer.SharedMaterials;
}
