namespace Curlquest.Gameplay;

/// <summary>An obstacle as a booster sees it: solid parts to turn to ice or to throw away, and effects to hide.</summary>
public abstract class BoostedObstacle : Component
{
    private const int LeastMegabytesForEffects = 3000;
    /// <summary>How far to either side of the runner a booster still acts.</summary>
    public const float SidewaysReach = 15;

    /// <summary>Each with the materials that it was built with, whatever a booster has put on it since.</summary>
    [NotCopied] private readonly Dictionary<MeshRenderer, Material[]> renderers = [];
    [NotCopied] private readonly List<Renderer> particleSystemRenderer = [];
    [NotCopied] private readonly List<Collider> _disarmed = [];

    private static bool IsShortOfMemory => Device.MemoryMegabytes < LeastMegabytesForEffects;

    /// <summary>Less than that far ahead of the runner, or behind her, and not far to the side.</summary>
    public bool IsWithin(float range)
    {
        var offset = Transform.Position - PlayerController.instance.Transform.Position;
        return offset.Z < range && MathF.Abs(offset.X) < SidewaysReach;
    }

    protected override void OnCreate()
    {
        var frost = Object.Get<ComboFreezeObstacle>()?.FreezeParticle;
        foreach (var renderer in Object.GetAllInChildren<Renderer>(includeInactive: true))
        {
            if (renderer is MeshRenderer solid)
                renderers[solid] = solid.SharedMaterials[..];
            else if (renderer is ParticleEmitter && renderer.Object != frost && IsShortOfMemory)
                renderer.Object.Destroy();
            else if (renderer.Object != frost)
                particleSystemRenderer.Add(renderer);
        }
    }

    // Pooled: the next level gets it whole.
    protected override void OnDisable()
    {
        ShowEffects(true);
        _disarmed.ForEach(collider => collider.Enabled = true);
        _disarmed.Clear();
    }

    protected void ShowEffects(bool shown)
    {
        foreach (var effect in particleSystemRenderer.Where(effect => effect.IsAlive()))
            effect.Enabled = shown;
    }

    protected IEnumerable<T> Parts<T>() where T : IcedRenderer, new() =>
        renderers.Select(part => part.Key.Object.Get<T>() ?? part.Key.Object.Add(new T { SharedMaterials = part.Value }));

    protected void KnockAway()
    {
        // Its parts fly off but its triggers would stay, and kill her on what looks like an empty road.
        _disarmed.AddRange(Object.GetAllInChildren<Collider>().Where(collider => collider.Enabled));
        _disarmed.ForEach(collider => collider.Enabled = false);
        ShowEffects(false);
        foreach (var part in Parts<FeverRenderer>())
            part.Tossing();

        After(FeverRenderer.FlightSeconds, () => Object.SetActive(false));
    }
}
