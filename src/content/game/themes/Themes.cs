/*
 * Turns environments into the list of themes that Scenery gives to its ThemeManager. Look copies
 * the sky, fog and ambient light of one EnvironmentData and pairs the shared materials with its
 * colours. Since each theme goes through Look, all of them cover the same six materials, and none
 * leaves a tint of the previous theme in place once its own are applied.
 */
namespace Curlquest.Content;

/// <summary>The seasonal themes. The normal one is listed too, to take the others' tints off again.</summary>
public static class Themes
{
    public static ThemeList List() => new()
    {
        ThemeMaterialList =
        [
            Look(ThemeType.normal_theme, Environments.Day, clouds: 0xFFFFFF),
            Look(ThemeType.halloween_theme, Environments.Halloween, clouds: 0xC49AE0),
            Look(ThemeType.christmas_theme, Environments.Christmas, clouds: 0xFFFFFF),
            Look(ThemeType.valentines_theme, Environments.Valentines, clouds: 0xFFF0F6),
            Look(ThemeType.spring_break_theme, Environments.Spring, clouds: 0xFFFFFF),
            Look(ThemeType.summer_theme, Environments.Summer, clouds: 0xFFFFFF),
        ],
    };

    /// <summary>
    /// The cloud tint is passed separately because it is chosen here for each theme, not read from
    /// the environment.
    /// </summary>
    private static ThemeMaterialList Look(ThemeType theme, EnvironmentData air, uint clouds) => new()
    {
        Name = theme.ToString(),
        ThemeType = theme,
        Skybox = air.SkyBox,
        FogColor = air.FogColor,
        AmbientColor = air.AmbientColor,
        MaterialDatas =
        [
            Tint(CityMaterials.Roofs, air.BuildingTopColor),
            Tint(CityMaterials.Walls, air.BuildingEdgeColor),
            Tint(CityMaterials.Windows, air.BuildingWindowColor),
            Tint(RoadLooks.Paving, air.RoadColor),
            Tint(RoadLooks.Kerb, air.KerbColor),
            Tint(CityMaterials.Clouds, Color.Hex(clouds)),
        ],
    };

    private static MaterialData Tint(Material material, Color color) => new() { Material = material, AlbedoColor = color };
}
