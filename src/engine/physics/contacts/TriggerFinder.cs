using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Curlquest.Engine;

/// <summary>
/// Finds the triggers that touch something. Only colliders with a body look for contacts, a whole body at a time, so
/// hundreds of hair bones cost one pass over the scene and fixed things never test each other.
/// </summary>
internal sealed class TriggerFinder(LayerTable table, ContactBook book)
{
    /// <summary>A longer move in one step is a jump to another place, and touches nothing on the way.</summary>
    private const float LongestSweep = 4;

    private Extent[] _swept = new Extent[1024];

    public void Find(ReadOnlySpan<Collider> colliders, List<SolverBody> bodies)
    {
        if (_swept.Length < colliders.Length)
            _swept = new Extent[colliders.Length * 2];

        foreach (var collider in colliders)
        {
            collider.Measure();
            var travel = collider.Shape.Center - (collider.LastCenter ?? collider.Shape.Center);
            collider.Travel = travel.LengthSquared() > LongestSweep * LongestSweep ? Vector3.Zero : travel;
            collider.LastCenter = collider.Shape.Center;
            _swept[collider.Slot] = collider.Extent.Swept(-collider.Travel);
        }

        foreach (var body in bodies)
        {
            if (body.Colliders.Count > 0)
                FindFor(body, colliders);
        }
    }

    private void FindFor(SolverBody body, ReadOnlySpan<Collider> colliders)
    {
        var reach = _swept[body.Colliders[0].Slot];
        var layers = 0;
        foreach (var own in body.Colliders)
        {
            reach = reach.Joined(_swept[own.Slot]);
            layers |= table.MaskOf(own.Layer);
        }

        // A straight pass: 113 µs a step on the busiest level with full hair; a DynamicTree kept up with the hair: 177.
        for (var slot = 0; slot < colliders.Length; slot++)
        {
            if (!reach.Meets(_swept[slot]))
                continue;

            // Of two bodies, the earlier has already looked at the later.
            var other = colliders[slot];
            if ((layers & (1 << other.Layer)) == 0 || other.Owner?.Order <= body.Order)
                continue;

            foreach (var own in body.Colliders)
            {
                if (_swept[own.Slot].Meets(_swept[slot]) && Touch(own, other))
                    book.Touch(own, other, solid: false);
            }
        }
    }

    private bool Touch(Collider a, Collider b)
    {
        if (!(a.IsTrigger || b.IsTrigger) || !table.Collide(a.Layer, b.Layer))
            return false;

        // A pair that touched at the last step started this one overlapping: only where it ends matters.
        var back = book.Touching(a, b) ? Vector3.Zero : b.Travel - a.Travel;
        return NarrowPhase.Overlap(new Smeared(a.Shape, back), b.Shape, JQuaternion.Identity,
            b.Shape.Center - a.Shape.Center);
    }

    /// <summary>A shape drawn out along its last move, so that nothing thin slips between two steps.</summary>
    private readonly struct Smeared(ConvexShape shape, Vector3 back) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            shape.SupportMap(direction, out result);
            if (Vector3.Dot(direction, back) > 0)
                result += (JVector)back;
        }

        public void GetCenter(out JVector point) => point = back / 2;
    }
}
