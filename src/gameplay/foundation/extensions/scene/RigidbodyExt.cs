/*
 * Stops physics bodies and edits their frozen axes as bit flags, which `Union` first merges into
 * one mask.
 */
namespace Corvanta;

/// <summary>Stopping and constraining bodies.</summary>
public static class RigidbodyExt
{
    extension(Body body)
    {
        // Leaves any spin running; `StopMovement` ends that too.
        public void ResetVelocity() => body.Velocity = Vector3.Zero;
        public void StopMovement() => body.AngularVelocity = body.Velocity = Vector3.Zero;
        public void SetKinematic(bool isKinematic) => body.IsKinematic = isKinematic;
        // Linear motion only: mass 2 at speed 3 gives 9.
        public float KineticEnergy() => 0.5f * body.Mass * body.Velocity.LengthSquared();

        /// <summary>Exactly these: whatever was frozen before is let go.</summary>
        public void SetConstraints(params BodyConstraints[] constraints) => body.Constraints = Union(constraints);

        // With no arguments the mask is empty and nothing changes.
        public void RemoveConstraints(params BodyConstraints[] constraints) => body.Constraints &= ~Union(constraints);
    }

    private static BodyConstraints Union(BodyConstraints[] constraints) =>
        constraints.Aggregate(BodyConstraints.None, (all, next) => all | next);
}
