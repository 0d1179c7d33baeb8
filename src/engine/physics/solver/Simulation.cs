/*
 * Mirrors enabled bodies, solid colliders and ragdoll joints into a Jitter world, runs it, and
 * copies the motion back to the scene. A collider with an owner adds its shape to that owner's
 * rigid body; one without gets a static rigid body to itself. Step pushes each body's settings in,
 * syncs the joints, advances the world and pulls the results out. It also fills the list of moving
 * bodies that FindCollisions reads, so FindCollisions belongs after Step.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Curlquest.Engine;

/// <summary>The solid side of the world: keeps Jitter's bodies, shapes and joints in step with the scene.</summary>
internal sealed class Simulation : IBroadPhaseFilter
{
    private const float DefaultGravity = 20;

    /// <summary>
    /// With deactivation off, resting bodies are not put to sleep and take part in each step.
    /// </summary>
    private readonly World _world = new() { AllowDeactivation = false, SolverIterations = (8, 4) };
    private readonly LayerTable _table;
    private readonly List<RagdollJoint> _joints = [];
    /// <summary>
    /// The bodies that are not kinematic, parents before children; rebuilt by each Step and kept
    /// for FindCollisions.
    /// </summary>
    private readonly List<SolverBody> _moving = [];

    public Simulation(LayerTable table)
    {
        _table = table;
        _world.BroadPhaseFilter = this;
        Gravity = new Vector3(0, -DefaultGravity, 0);
    }

    public Vector3 Gravity
    {
        get => _world.Gravity;
        set => _world.Gravity = value;
    }

    /// <summary>The enabled bodies, in the order in which they were enabled.</summary>
    public List<SolverBody> Bodies { get; } = [];

    public void Add(Body body)
    {
        // The new rigid body has no shapes yet and is static; Place adds the shapes, and the next
        // Push sets the motion type.
        body.Solver = new SolverBody(body, CreateRigid());
        Bodies.Add(body.Solver);
    }

    public void Remove(Body body)
    {
        if (body.Solver is not { } solver)
            return;

        // Removing the rigid body takes its shapes along, so the colliders must forget them first.
        // Otherwise Place would go on updating a shape that is no longer in the world.
        foreach (var shape in solver.Rigid.Shapes)
            ((SolidShape)shape).Collider.Solid = null;
        _world.Remove(solver.Rigid);
        Bodies.Remove(solver);
        body.Solver = null;
    }

    public void Add(RagdollJoint joint) => _joints.Add(joint);

    public void Remove(RagdollJoint joint)
    {
        // The joint lets go of what it holds in the world before it leaves the list that Step
        // syncs.
        joint.Release(_world);
        _joints.Remove(joint);
    }

    /// <summary>Gives a solid collider its shape in the solver, or follows its changes.</summary>
    public void Place(Collider collider)
    {
        var carrier = collider.Owner;
        // A shape cannot move between rigid bodies, so a collider whose owner has changed loses
        // its old one and gets a new one below.
        if (collider.Solid is { } stale && stale.Carrier != carrier)
            Withdraw(collider);

        ref readonly var shape = ref collider.Shape;
        // Without a carrier, the centre goes into the rigid body's position and the shape keeps
        // only its rotation. With one, the shape is expressed relative to the body's pose.
        var local = carrier is null ? shape with { Center = Vector3.Zero } : InSpaceOf(carrier.Body, shape);
        if (collider.Solid is not { } solid)
        {
            var rigid = carrier?.Rigid ?? CreateRigid();
            if (carrier is null)
                rigid.Position = shape.Center;
            collider.Solid = new SolidShape(collider) { Local = local, Carrier = carrier };
            // Preserve keeps the mass and inertia that SolverBody sets from the body's own mass;
            // the shape must not replace them.
            rigid.AddShape(collider.Solid, MassInertiaUpdateMode.Preserve);
            return;
        }

        // An unchanged shape is left alone, which spares the solver from measuring it again.
        var reshaped = !solid.Local.Resembles(local);
        if (reshaped)
            solid.Local = local;

        // Setting the position is also what makes the solver measure the shape again.
        if (carrier is null && (reshaped || (Vector3)solid.RigidBody.Position != shape.Center))
            solid.RigidBody.Position = shape.Center;
        else if (reshaped)
            solid.RigidBody.Position = solid.RigidBody.Position;
    }

    public void Withdraw(Collider collider)
    {
        if (collider.Solid is not { } solid)
            return;

        // A collider on its own takes its whole rigid body with it; a carried one must leave the
        // body and its other shapes in place.
        if (solid.Carrier is null)
            _world.Remove(solid.RigidBody);
        else
            solid.RigidBody.RemoveShape(solid, MassInertiaUpdateMode.Preserve);
        collider.Solid = null;
    }

    public void Step(float seconds)
    {
        _moving.Clear();
        foreach (var body in Bodies)
        {
            // Push also works out Depth, which InsertByDepth needs, so it has to come first.
            body.Push(seconds);
            if (!body.Body.IsKinematic)
                InsertByDepth(body);
        }

        // Joints follow once all bodies have been pushed, and before the solver uses them.
        foreach (var joint in _joints)
            joint.Sync(_world);

        _world.Step(seconds, multiThread: false);

        foreach (var body in _moving)
            body.Pull();
    }

    /// <summary>Reports the solid colliders that the last step found pressing on each other.</summary>
    public void FindCollisions(ContactBook book)
    {
        foreach (var body in _moving)
        {
            foreach (var contact in body.Rigid.Contacts)
            {
                var other = contact.Body1 == body.Rigid ? contact.Body2 : contact.Body1;
                // ColliderOf falls back on the first shape, so a rigid body without shapes has to
                // be passed over.
                if (other.Shapes.Count > 0 && body.Rigid.Shapes.Count > 0)
                    book.Touch(ColliderOf(body.Rigid, contact), ColliderOf(other, contact), solid: true);
            }
        }
    }

    /// <summary>
    /// A pair whose layers do not collide is dropped before any exact test. The casts rely on
    /// shapes entering this world through Place.
    /// </summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        _table.Collide(((SolidShape)a).Collider.Layer, ((SolidShape)b).Collider.Layer);

    private static Collider ColliderOf(RigidBody rigid, Arbiter contact)
    {
        // The key holds the ids of both shapes in contact; the one found on this rigid body tells
        // which collider was involved.
        var key = contact.Handle.Data.Key;
        foreach (var shape in rigid.Shapes)
        {
            if (shape.ShapeId == key.Key1 || shape.ShapeId == key.Key2)
                return ((SolidShape)shape).Collider;
        }

        return ((SolidShape)rigid.Shapes[0]).Collider;
    }

    private static ConvexShape InSpaceOf(Body body, in ConvexShape shape)
    {
        // Undoes the body's translation, then its rotation. For an unturned body at (5, 0, 0), a
        // shape centred at (5, 1, 0) gets the local centre (0, 1, 0).
        var inverse = Quaternion.Inverse(body.Rotation);
        var center = Vector3.Transform(shape.Center - body.Position, inverse);
        return shape with { Center = center, Rotation = inverse * shape.Rotation };
    }

    private RigidBody CreateRigid()
    {
        var rigid = _world.CreateRigidBody();
        rigid.MotionType = MotionType.Static;
        // SolverBody applies drag to the velocities itself, so the solver must add none.
        rigid.Damping = (0, 0);

        // The solver takes the larger of two frictions, so the moving body alone decides.
        rigid.Friction = 0;
        return rigid;
    }

    // Parents are written back before their children, whose world poses they would otherwise disturb.
    private void InsertByDepth(SolverBody body)
    {
        // Searches from the end and stops at an equal depth, so ties keep the order of enabling:
        // adding depth 1 to 0, 1, 2 puts it just before the 2.
        var index = _moving.Count;
        while (index > 0 && _moving[index - 1].Depth > body.Depth)
            index--;
        _moving.Insert(index, body);
    }
}
