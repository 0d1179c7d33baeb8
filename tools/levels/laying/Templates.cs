namespace Curlquest.Levels;

/// <summary>Reads the game's own templates, so that a level varies what the artist made instead of repeating it.</summary>
public static class Templates
{
    private static readonly Dictionary<int, PrefabData> Catalogue = LevelTemplates.All().ToDictionary(data => data.PrefabID);
    private static readonly SortedSet<int> MissingIds = [];

    /// <summary>The ids that a section asked for in vain.</summary>
    public static IReadOnlyCollection<int> Missing => MissingIds;

    public static bool Has(int id)
    {
        if (!Catalogue.ContainsKey(id))
            MissingIds.Add(id);

        return Catalogue.ContainsKey(id);
    }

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
    public static float SlideHeight() =>
        PartsOf<Spline>(TemplateId.WaterSlide).Select(path => path.WorldPoints[0].Position.Y).FirstOrDefault();

    private static IEnumerable<T> PartsOf<T>(int id)
        where T : Component => Has(id) ? Catalogue[id].Prefab.GetAllInChildren<T>(includeInactive: true) : [];
}
