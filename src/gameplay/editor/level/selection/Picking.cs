namespace Curlquest.Gameplay;

/// <summary>Finds the level objects that a click or a swept box meets, nearest first.</summary>
internal static class Picking
{
    private const float Reach = 1500;
    private const float RayRadius = 0.01f;

    private static readonly CastHit[] Hits = new CastHit[4096];

    private static LevelEditor Editor => LevelEditor.Instance!;

    public static List<DataCapturePrefabInfo> UnderPointer() =>
        Owners(Physics.SphereCast(Editor.PointerRay, RayRadius, Hits, Reach));

    public static List<DataCapturePrefabInfo> InBox(Vector3 center, Vector3 halfExtents, Vector3 direction) =>
        Owners(Physics.BoxCast(new Ray(center, direction), halfExtents * 2, Quaternion.Identity, Hits, Reach));

    public static bool IsRoad(DataCapturePrefabInfo placed) =>
        Editor.IsPrefabType(placed.PrefabId, LevelEditorObjectType.Road);

    /// <summary>Roads are picked as roads, and of the untyped helpers only floor buttons are picked at all.</summary>
    public static bool IsSelectable(DataCapturePrefabInfo placed) =>
        Editor.gamePrefabData.Find(placed.PrefabId)?.LevelEditorObjectType switch
        {
            null or LevelEditorObjectType.Road => false,
            LevelEditorObjectType.None => placed.PrefabId == LevelManager.Instance.ActivatorButtonPrefabID,
            _ => true,
        };

    private static List<DataCapturePrefabInfo> Owners(int count) =>
    [
        .. Hits.Take(count)
            .OrderBy(hit => hit.Distance)
            .Select(hit => hit.Collider.Object.GetInParent<DataCapturePrefabInfo>())
            .OfType<DataCapturePrefabInfo>()
            .Distinct(),
    ];
}
