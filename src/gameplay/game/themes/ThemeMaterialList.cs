/*
 * Holds what ThemeManager hands to the Atmosphere and to the listed materials when it applies this
 * theme.
 */
namespace Curlquest.Gameplay;

/// <summary>One theme's sky, air and tints.</summary>
public sealed class ThemeMaterialList : Asset
{
    public required ThemeType ThemeType;
    public required Sky Skybox;
    public required Color FogColor;
    public required Color AmbientColor;
    public required MaterialData[] MaterialDatas;
}
