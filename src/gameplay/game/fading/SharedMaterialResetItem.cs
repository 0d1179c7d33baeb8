namespace Curlquest.Gameplay;

/// <summary>Ready-made materials for one renderer.</summary>
public sealed class SharedMaterialResetItem
{
    public required Renderer renderer;
    public required Material[] SharedMaterials;
}
