namespace Curlquest.Gameplay;

/// <summary>A renderer, and the ready-made materials that a fader puts on it.</summary>
public sealed class SharedMaterialResetItem
{
    public required Renderer renderer;
    public required Material[] SharedMaterials;
}
