namespace Curlquest.Engine;

/// <summary>Throws and draws particles. An effect of several layers is an emitter with more of them as children.</summary>
public sealed class ParticleEmitter : Renderer
{
    private static uint _plays;

    [NotCopied] private ParticleSwarm? _swarm;
    [NotCopied] private float _time;
    [NotCopied] private float _owed;
    [NotCopied] private bool _burstDone;

    public ParticleEmitter(ParticleStyle style, Material material)
    {
        Style = style;
        SharedMaterial = material;
        CastsShadows = false;
    }

    public ParticleStyle Style { get; set; }
    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>When set, every play looks the same.</summary>
    public int? Seed { get; set; }

    /// <summary>Tints each particle from the first colour at its birth to the second at its death.</summary>
    public (Color From, Color To) ColorOverLife { get; set; } = (Color.White, Color.White);

    [field: NotCopied]
    public bool IsEmitting { get; private set; }

    public int ParticleCount => _swarm?.Count ?? 0;

    public override Bounds Bounds => Swarm.Bounds(Style, Origin);
    public override Matrix4x4 MeshToWorld => Matrix4x4.Identity;

    private ParticleSwarm Swarm => _swarm ??= new ParticleSwarm();
    private Vector3 Origin => Style.FollowsEmitter ? Transform.Position : Vector3.Zero;

    /// <summary>Starts a round from its beginning; a looping effect that already runs just goes on.</summary>
    public void Play(bool withChildren = true) => ForLayers(Transform, withChildren, static layer => layer.Begin());

    public void Clear(bool withChildren = true) =>
        ForLayers(Transform, withChildren, static layer => layer._swarm?.Clear());

    /// <summary>Moves this layer on by a time, as a frame does.</summary>
    public void Advance(float seconds)
    {
        if (IsEmitting)
            Emit(seconds);
        _swarm?.Advance(Style, seconds);
    }

    public override Mesh? MeshFor(in Viewpoint viewpoint) =>
        ParticleCount > 0 ? Swarm.Draw(Style, Origin, ColorOverLife, viewpoint) : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsEmitting = false;
        _swarm?.Clear();
    }

    // Late, so that particles are born where the emitter ends up this frame.
    protected override void OnLateUpdate() => Advance(GameTime.Delta);

    private static void ForLayers(Transform root, bool withChildren, Action<ParticleEmitter> act)
    {
        if (root.Object.Get<ParticleEmitter>() is { } layer)
            act(layer);
        for (var i = 0; withChildren && i < root.Children.Count; i++)
            ForLayers(root.Children[i], withChildren, act);
    }

    private void Begin()
    {
        if (IsEmitting && Style.Loops)
            return;

        // Effects have dice of their own, so that adding one never changes the course of a seeded game.
        Swarm.Reseed((uint?)Seed ?? ++_plays);
        _time = 0;
        _owed = 0;
        _burstDone = false;
        IsEmitting = true;
    }

    private void Emit(float seconds)
    {
        _time += seconds;
        if (_time <= 0)
            return;

        _owed += Style.PerSecond * seconds + (_burstDone ? 0 : Style.Burst);
        _burstDone = true;
        for (; _owed >= 1; _owed--)
            Swarm.Spawn(Style, Transform.WorldMatrix, Origin);

        if (_time < Style.Seconds)
            return;
        _time -= Style.Seconds;
        _burstDone = false;
        IsEmitting = Style.Loops;
    }
}
