namespace Corvanta.Scriptables;

/// <summary>Plays the pooled particle effects.</summary>
public sealed class ParticleManager : ScriptableBase
{
    private const float NearZeroSquared = 1e-10f;

    /// <summary>The effects that have a template in the level builder's pools.</summary>
    public required ParticleType[] particles;

    /// <summary>Plays an effect for <paramref name="destroyTime"/> seconds.</summary>
    /// <remarks>
    /// A zero scale or rotation keeps what the pooled copy has. The parent is not used: the copy stays under its pool.
    /// </remarks>
    public void GetParticle(
        ParticleType type,
        Vector3 position,
        Vector3 scale = default,
        Vector3 rotation = default,
        Transform? parent = null,
        float destroyTime = 2,
        Color[]? particleColor = null,
        string layer = "",
        bool setValues = true,
        int renderOrder = -1)
    {
        if (!particles.Contains(type) || LevelManager.Instance.GetPrefabInstanceWithID((int)type) is not { } effect)
            return;

        var system = effect.Object.GetInChildren<ParticleEmitter>()!;
        if (setValues)
        {
            Place(effect, position, scale, rotation);
            if (particleColor != null)
                system.ColorOverLife = (particleColor[0], particleColor[1]);

            Sort(effect.Object, type, layer, renderOrder);
        }

        system.Clear();
        system.Play();
        Run.After(destroyTime, () => effect.Object.SetActive(false));
    }

    private static void Place(Transform effect, Vector3 position, Vector3 scale, Vector3 rotation)
    {
        effect.Position = position;
        if (scale.LengthSquared() >= NearZeroSquared)
            effect.LocalScale = scale;

        if (rotation.LengthSquared() >= NearZeroSquared)
            effect.Euler = rotation;
    }

    private static void Sort(SceneObject effect, ParticleType type, string layer, int renderOrder)
    {
        // The hair sparkle is also played on screens, and must come back from their layer.
        if (!string.IsNullOrEmpty(layer))
            effect.SetLayer(layer, true);
        else if (type == ParticleType.HairCollectParticle)
            effect.SetLayer("Default", true);

        if (renderOrder == -1)
            return;

        foreach (var system in effect.GetAllInChildren<ParticleEmitter>())
            system.SortingOrder = renderOrder;
    }
}
