/*
 * Puts together the scene objects of the city and hands them to the two components that use them,
 * Skyline and ThemeSceneObjectController. Themes, decorations, balloons and weather are arrays in
 * the same order, so that one index means one theme in each. Row then adds towers and a cloud to
 * the city itself, and one balloon to each theme's group.
 */
namespace Curlquest.Content;

/// <summary>Builds the city: rows of towers, clouds and balloons, and each theme's weather.</summary>
public static class City
{
    public static SceneObject Build(Transform viewer)
    {
        var themes = Enum.GetValues<ThemeType>();
        var decorations = Array.ConvertAll(themes, theme => new SceneObject($"{theme} decorations"));
        var balloons = Array.ConvertAll(themes, Floaters.For);
        var weather = Array.ConvertAll(themes, Weather.For);
        var city = new SceneObject("Builds").With(decorations);
        foreach (var (group, falling) in decorations.Zip(weather))
            group.With(falling);

        // The rows are built while the Skyline's properties are being set, so their objects are
        // already in the city when it is attached. OfType leaves out themes whose weather is null.
        return city
            .With(new Skyline
            {
                Viewer = viewer,
                Designs = Buildings.All,
                Rows = [.. Enumerable.Range(0, Skyline.RowCount).Select(_ => Row())],
                Weather = [.. weather.OfType<SceneObject>().Select(falling => falling.Transform)],
            })
            .With(new ThemeSceneObjectController
            {
                _themeSceneObjectDatas = [.. themes.Zip(decorations, (theme, group) => new ThemeSceneObjectData(theme, group))],
            })
            .With(new Builds());

        // Every tower starts with the first mesh, and the Skyline has the full list in Designs.
        // Balloons follow the order of the themes.
        SkylineRow Row() => new()
        {
            Towers = [.. Enumerable.Range(0, Skyline.ColumnCount).Select(_ => Under(city, Buildings.Build(Buildings.All[0])))],
            Cloud = Under(city, Floating(Floaters.Cloud, CityMaterials.Clouds)).Transform,
            Balloons = [.. decorations.Zip(balloons, (group, mesh) => Under(group, Floating(mesh, Palette.Glossy)).Transform)],
        };
    }

    private static SceneObject Floating(Mesh mesh, Material material) =>
        new SceneObject(mesh.Name).With(new MeshRenderer(mesh, material) { CastsShadows = false });

    /// <summary>
    /// With returns the parent, so this helper gives back the child's renderer instead. The child
    /// must have one, as those from Floating and Buildings.Build do.
    /// </summary>
    private static MeshRenderer Under(SceneObject parent, SceneObject child)
    {
        parent.With(child);
        return child.Get<MeshRenderer>()!;
    }
}
