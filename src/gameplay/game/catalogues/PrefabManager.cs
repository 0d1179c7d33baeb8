namespace Corvanta.Scriptables;

/// <summary>The catalogue of things to wear, by item id. An id that it does not hold gives null.</summary>
/// <remarks>Its shelves are lookups, not arrays, so that a model is made only when someone first asks for it.</remarks>
public sealed class PrefabManager : ScriptableBase
{
    public required Func<string, SceneObject?> accessoryPrefabs;
    public required Func<string, HairPrefabContent?> hairTypePrefabs;
    public required Func<string, SceneObject?> showroomHairTypePrefabs;

    /// <summary>A skin as it stands on the road.</summary>
    public required Func<string, SceneObject?> skinFigures;

    public SceneObject? GetInGameAccessory(string accessoryName) => accessoryPrefabs(accessoryName);

    public HairPrefabContent? GetHairTypePrefab(string hairName) => hairTypePrefabs(hairName);

    public SceneObject? GetShowroomHairTypePrefab(string hairName) => showroomHairTypePrefabs(hairName);

    /// <summary>What the road shows of an item: an accessory, a hair style or a skin.</summary>
    public SceneObject? GetShowroomItem(string itemName) =>
        GetInGameAccessory(itemName) ?? GetShowroomHairTypePrefab(itemName) ?? skinFigures(itemName);
}
