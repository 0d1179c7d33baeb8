namespace StudioKestra;

/// <summary>Marks a level template, and every copy of it, with the template's id.</summary>
public sealed class DataCapturePrefabInfo : Component
{
    public required int PrefabId;

    /// <summary>How far above a grid point the level editor places the object.</summary>
    public float PlacementYOffset;
}
