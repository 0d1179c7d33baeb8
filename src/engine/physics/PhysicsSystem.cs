using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>Knows every enabled collider and body, and runs a physics step: simulate, find contacts, deliver them.</summary>
internal sealed class PhysicsSystem : EngineSystem
{
    private readonly List<Collider> _colliders = [];
    private readonly List<Collider> _near = [];
    private readonly ContactBook _contacts = new();
    private readonly TriggerFinder _triggers;
    private int _nextId;

    public PhysicsSystem()
    {
        Simulation = new Simulation(Table);
        _triggers = new TriggerFinder(Table, _contacts);
    }

    public LayerTable Table { get; } = new();

    public Simulation Simulation { get; }

    public void Add(Collider collider)
    {
        collider.Id = ++_nextId;
        collider.Slot = _colliders.Count;
        _colliders.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Id == 0)
            return;

        Simulation.Withdraw(collider);
        var last = _colliders[^1];
        _colliders[last.Slot = collider.Slot] = last;
        _colliders.RemoveAt(_colliders.Count - 1);
        collider.Id = 0;
    }

    /// <summary>The colliders on those layers that reach into the extent. Valid until the next call.</summary>
    public ReadOnlySpan<Collider> Near(Extent extent, int mask)
    {
        _near.Clear();

        // Casts must measure every collider to see a move at once; a tree on top took 63 µs a step, this 42.
        foreach (var collider in _colliders)
        {
            if ((mask & (1 << collider.Layer)) == 0)
                continue;

            collider.Measure();
            if (collider.Extent.Meets(extent))
                _near.Add(collider);
        }

        return CollectionsMarshal.AsSpan(_near);
    }

    protected internal override void Simulate()
    {
        GatherColliders();
        Simulation.Step(GameTime.PhysicsStep);
        _triggers.Find(CollectionsMarshal.AsSpan(_colliders), Simulation.Bodies);
        Simulation.FindCollisions(_contacts);
        _contacts.Deliver();
    }

    private void GatherColliders()
    {
        var order = 0;
        foreach (var body in Simulation.Bodies)
        {
            body.Colliders.Clear();
            body.Order = order++;
        }

        foreach (var collider in _colliders)
        {
            collider.Owner = collider.Body?.Solver;
            collider.Owner?.Colliders.Add(collider);
            if (collider.IsTrigger)
            {
                Simulation.Withdraw(collider);
            }
            else
            {
                collider.Measure();
                Simulation.Place(collider);
            }
        }
    }
}
