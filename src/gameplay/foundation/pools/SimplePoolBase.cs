namespace Curlquest.Gameplay;

/// <summary>One template's share of a <see cref="SimplePool"/>.</summary>
public sealed class SimplePoolBase
{
    public required SceneObject Prefab;

    /// <summary>How many copies are made in advance.</summary>
    public int PoolSize;

    public Queue<SceneObject> ObjectQueue = [];
}
