namespace Curlquest.Gameplay;

/// <summary>Holds the shared materials that the creative mode repaints.</summary>
public sealed class ShaderManager : Component
{
    public required Material[] roadMaterials;

    public static ShaderManager instance { get; private set; } = null!;

    protected override void OnCreate() => instance = this;
}
