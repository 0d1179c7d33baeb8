namespace Curlquest.Engine;

/// <summary>
/// Lets chains of bones swing, trail and lie on things. Bones run along their local x, and only their rotations are
/// written, so scaling a bone lengthens the chain from there on. A chain ends at its first hidden bone.
/// Mark the bones <see cref="Transform.IsChainLink"/>.
/// </summary>
public sealed class SpringBones : Component
{
    private const float FlutterLagPerUnit = 9;

    [NotCopied] private SpringChain[]? _chains;
    [NotCopied] private List<Collider>? _nearby;
    private Transform[] _roots = [];

    public required SpringSettings Settings { get; set; }

    /// <summary>The parent of each chain's first bone. At rest a chain points along its root's x.</summary>
    public required Transform[] Roots
    {
        get => _roots;
        set => (_roots, _chains) = (value, null);
    }

    /// <summary>What the chains cannot pass through, triggers included.</summary>
    public List<Collider> Colliders { get; set; } = [];

    /// <summary>Layers whose solid colliders stop the chains without being listed.</summary>
    public int GroundMask { get; set; }

    /// <summary>Pushes the chains away from their common centre, for each unit that their roots stand from it.</summary>
    public float Spread { get; set; }

    /// <summary>The speed at which a joint that is inside a collider leaves it.</summary>
    public float MaxPushOutSpeed { get; set; } = float.PositiveInfinity;

    protected override void OnEnable()
    {
        foreach (var chain in _chains ?? [])
            chain.Forget();
    }

    protected override void OnLateUpdate()
    {
        if (GameTime.Delta <= 0 || _roots.Length == 0)
            return;

        _chains ??= [.. _roots.Select(NewChain)];
        var centre = Vector3.Zero;
        var reach = 0f;
        foreach (var chain in _chains)
        {
            chain.Measure();
            centre += chain.Anchor / _chains.Length;
            reach = MathF.Max(reach, chain.Length);
        }

        var obstacles = FindObstacles(Extent.Around(centre, new Vector3(reach + 2)));
        var wind = SpringEffector.WindAt(centre);
        foreach (var chain in _chains)
        {
            var outward = (chain.Anchor - centre) with { Y = 0 } * Spread;
            chain.Step(Settings, outward + wind, obstacles, MaxPushOutSpeed * GameTime.Delta, GameTime.Delta);
        }
    }

    // Neighbours flutter nearly in step, and chains that share a root, as in a braid, move as one.
    private SpringChain NewChain(Transform root) =>
        new(root, Vector3.Dot(Transform.InverseTransformPoint(root.Position), new Vector3(FlutterLagPerUnit)));

    private List<Collider> FindObstacles(Extent reach)
    {
        _nearby ??= [];
        _nearby.Clear();
        if (GroundMask != 0)
        {
            foreach (var ground in GameLoop.System<PhysicsSystem>().Near(reach, GroundMask))
            {
                if (!ground.IsTrigger)
                    _nearby.Add(ground);
            }
        }

        foreach (var collider in Colliders)
        {
            if (!collider.IsAlive() || !collider.Enabled || !collider.Object.ActiveInHierarchy)
                continue;

            collider.Measure();
            if (collider.Extent.Meets(reach))
                _nearby.Add(collider);
        }

        return _nearby;
    }
}
