/*
 * Gives vectors chainable arithmetic, mostly as thin wrappers over the numerics library, with
 * added rules for vectors too short to have a direction. Normalized and SlerpTo share one length
 * limit for that. Since vectors are values, the setters and adders return a changed copy, and a
 * call whose result is dropped does nothing.
 */
namespace Corvanta;

/// <summary>Vector arithmetic that reads from left to right. Nothing here changes its arguments.</summary>
public static partial class VectorExt
{
    /// <summary>
    /// At or below this length a vector counts as having no direction, which keeps Normalized from
    /// dividing by zero.
    /// </summary>
    private const float ShortestLength = 0.00001f;

    /// <summary>Euler angles in whole degrees.</summary>
    public static Vector3 RandomRotation() => new(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));

    // No extensions, or they would clash with the engine's property of the same name.
    public static Vector2 Normalized(Vector2 me) => me.Length() > ShortestLength ? me / me.Length() : Vector2.Zero;
    /// <summary>
    /// (3, 4, 0) has length 5 and gives (0.6, 0.8, 0); a zero vector gives zero, not NaN.
    /// </summary>
    public static Vector3 Normalized(Vector3 me) => me.Length() > ShortestLength ? me / me.Length() : Vector3.Zero;

    extension(Vector2 me)
    {
        public Vector2 Abs() => Vector2.Abs(me);
        // Towards positive infinity: -1.5 becomes -1, where Floor gives -2.
        public Vector2 Ceil() => Vector2.Round(me, MidpointRounding.ToPositiveInfinity);
        public Vector2 Floor() => Vector2.Round(me, MidpointRounding.ToNegativeInfinity);

        /// <summary>Halves go to the even neighbour.</summary>
        public Vector2 Round() => Vector2.Round(me);

        // The library's Lerp runs on past its ends, so t is clamped first: 1.5 gives the target
        // itself.
        public Vector2 LerpTo(Vector2 towards, float t) => Vector2.Lerp(me, towards, Maths.Clamp01(t));
        // The way from here to there, not normalized: (1, 1) towards (4, 5) is (3, 4).
        public Vector2 Towards(Vector2 to) => to - me;
        public Vector2 Multiply(Vector2 other) => me * other;
        // A zero in the divisor gives infinity in that component, or NaN if the dividend is zero
        // there too.
        public Vector2 Divide(Vector2 other) => me * (Vector2.One / other);
        public float Dot(Vector2 other) => Vector2.Dot(me, other);
        // Saves the square root; compare it with a squared limit.
        public float SqrMagnitude() => me.LengthSquared();
        public float Magnitude() => me.Length();
        public float DistanceSqr(Vector2 other) => Vector2.DistanceSquared(me, other);
        public float Distance(Vector2 other) => Vector2.Distance(me, other);

        /// <summary>Unsigned, in degrees; 0 if either has no length.</summary>
        public float Angle(Vector2 other) => Maths.Angle(me.ToXY0(), other.ToXY0());

        public Vector2 SetX(float value) => me with { X = value };
        public Vector2 SetY(float value) => me with { Y = value };
        public Vector2 AddX(float amount) => me with { X = me.X + amount };
        public Vector2 AddY(float amount) => me with { Y = me.Y + amount };
        // The same as SetX: it sets X and does not read it.
        public Vector2 ReturnX(float value) => me.SetX(value);
    }

    extension(Vector3 me)
    {
        public Vector3 Abs() => Vector3.Abs(me);
        public Vector3 Ceil() => Vector3.Round(me, MidpointRounding.ToPositiveInfinity);
        public Vector3 Floor() => Vector3.Round(me, MidpointRounding.ToNegativeInfinity);
        // Halves go to the even neighbour: 2.5 becomes 2 and 3.5 becomes 4.
        public Vector3 Round() => Vector3.Round(me);
        public Vector3 LerpTo(Vector3 towards, float t) => Maths.Lerp(me, towards, t);

        /// <summary>The direction turns along the arc while the length changes evenly.</summary>
        public Vector3 SlerpTo(Vector3 towards, float t)
        {
            // Without a direction at either end there is no arc to follow, so it blends in a
            // straight line.
            if (me.Length() <= ShortestLength || towards.Length() <= ShortestLength)
                return me.LerpTo(towards, t);

            // The share t of the whole turn from one direction to the other.
            var turn = Quaternion.Slerp(Quaternion.Identity, Maths.FromTo(me, towards), Maths.Clamp01(t));
            // Direction and length are blended apart and then joined. Halfway from (2, 0, 0) to
            // (0, 4, 0) lies at 45 degrees with length 3, about (2.12, 2.12, 0).
            return Vector3.Transform(Normalized(me), turn) * Maths.Lerp(me.Length(), towards.Length(), t);
        }

        public Vector3 Towards(Vector3 to) => to - me;
        public Vector3 Multiply(Vector3 other) => me * other;
        public float Dot(Vector3 other) => Vector3.Dot(me, other);
        // Order matters: swapping the two vectors flips the sign.
        public Vector3 Cross(Vector3 other) => Vector3.Cross(me, other);
        // The normal must have length 1: (1, -1, 0) by (0, 1, 0) gives (1, 1, 0).
        public Vector3 Reflect(Vector3 byNormal) => Vector3.Reflect(me, byNormal);
        public float SqrMagnitude() => me.LengthSquared();
        public float Magnitude() => me.Length();
        public float DistanceSqr(Vector3 other) => Vector3.DistanceSquared(me, other);
        public float Distance(Vector3 other) => Vector3.Distance(me, other);

        /// <summary>Less than a hundredth apart.</summary>
        public bool SafeEqual(Vector3 other) => me.DistanceSqr(other) < 0.0001;

        public Vector3 Zero() => Vector3.Zero;
        public Vector3 SetX(float value) => me with { X = value };
        public Vector3 SetY(float value) => me with { Y = value };
        public Vector3 SetZ(float value) => me with { Z = value };
        public Vector3 AddX(float amount) => me with { X = me.X + amount };
        public Vector3 AddY(float amount) => me with { Y = me.Y + amount };
        public Vector3 AddZ(float amount) => me with { Z = me.Z + amount };
        // The third factor is 1, so Z is kept: (2, 3, 4) by (10, 100) gives (20, 300, 4).
        public Vector3 ReturnMultByCoeffXY(Vector2 coefficient) => me * new Vector3(coefficient, 1);
        public Vector3 ReturnMultByCoeffXY(float x, float y) => me * new Vector3(x, y, 1);
        public Vector3 ReturnMultByCoeff2D(float coefficient) => me.ReturnMultByCoeffXY(coefficient, coefficient);
    }
}
