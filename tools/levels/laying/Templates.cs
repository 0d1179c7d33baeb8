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

    /// <summary>Whether fevers, freezes and rockets act on what the template makes.</summary>
    public static bool IsRocketTarget(int id) =>
        Catalogue.TryGetValue(id, out var data) && data.Prefab.Get<ComboRocketObstacle>() != null;

    /// <summary>Where the last bubble of a placed combo row lies in the world.</summary>
    public static Vector3 LastBubble(CapturedData row)
    {
        var place = row.TransformData!;
        return place.Position + Vector3.Transform(LastBubbleOf(row.PrefabID) * place.Scale, place.Rotation);
    }

    /// <summary>How far the last bubble of a combo row lies ahead of the first.</summary>
    public static float RowLength(int rowId) => LastBubbleOf(rowId).Z - FirstBubbleOf(rowId).Z;

    private static Vector3 FirstBubbleOf(int rowId) => PartsOf<ComboBoosterObject>(rowId).First().Transform.Position;

    private static Vector3 LastBubbleOf(int rowId) => PartsOf<ComboBoosterObject>(rowId).Last().Transform.Position;

    private static IEnumerable<T> PartsOf<T>(int id)
        where T : Component => Catalogue[id].Prefab.GetAllInChildren<T>(includeInactive: true);
}
