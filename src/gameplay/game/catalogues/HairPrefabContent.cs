namespace Curlquest.Gameplay;

/// <summary>The templates of one hair style: worn, worn on a weak device, and cut off.</summary>
public sealed class HairPrefabContent : Asset
{
    public required SceneObject inGameHair;
    public required SceneObject inGameOptimizedHair;
    public required SceneObject instantiableHair;
}
