namespace Curlquest.Levels;

/// <summary>Reads the game's own templates, so that a level varies what the artist made instead of repeating it.</summary>
public static class Templates
{
    private static readonly Dictionary<int, PrefabData> Catalogue = LevelTemplates.All().ToDictionary(data => data.PrefabID);

    /// <summary>Fresh records of the template's motions, each starting from its rest pose.</summary>
    public static ObstacleControlData[] MotionsOf(int id) =>
    [
        .. PartsOf<ObstacleControl>(id).Select(control => control.GetData() with
        {
            defaultPosition = control.Transform.LocalPosition,
            defaultEuler = control.Transform.LocalEuler,
        }),
    ];

    /// <summary>How high above its origin the water slide's path begins.</summary>
    public static float SlideHeight() => PartsOf<Spline>(TemplateId.WaterSlide).First().WorldPoints[0].Position.Y;

    private static IEnumerable<T> PartsOf<T>(int id)
        where T : Component => Catalogue[id].Prefab.GetAllInChildren<T>(includeInactive: true);
}
