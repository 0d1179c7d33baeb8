/*
 * Builds tweens that turn a transform. Euler turns run a ValueTween over the three angles, with
 * the change cut to the shortest way when that is asked for. Quaternion turns run a ProgressTween,
 * which calls its Begin function when the tween starts, so they set out from the rotation held at
 * that moment. Each public method ties its tween to the transform with For, so it ends with the
 * object.
 */
namespace Curlquest.Engine;

/// <summary>Turns, given in Euler degrees or as rotations.</summary>
public static class RotationTweens
{
    extension(Transform transform)
    {
        public Tween TweenEuler(Vector3 end, float seconds, Turn turn = Turn.Shortest) =>
            Angles(() => transform.Euler, value => transform.Euler = value, end, seconds, turn).For(transform);

        public Tween TweenLocalEuler(Vector3 end, float seconds, Turn turn = Turn.Shortest) =>
            Angles(() => transform.LocalEuler, value => transform.LocalEuler = value, end, seconds, turn)
                .For(transform);

        public Tween TweenLocalRotation(Quaternion end, float seconds) =>
            Slerp(() => transform.LocalRotation, value => transform.LocalRotation = value, end, seconds).For(transform);

        /// <summary>Turns by any number of degrees about one of the object's own axes, however it is tilted.</summary>
        public Tween TweenSpin(Vector3 ownAxis, float degrees, float seconds)
        {
            // The axis must not be zero, since normalizing a zero vector gives NaN.
            var axis = Vector3.Normalize(ownAxis);
            return new ProgressTween(Begin, seconds).For(transform);

            Action<float> Begin()
            {
                var start = transform.LocalRotation;
                // Multiplying on the right turns about the object's own axis. Each value is built
                // from the start rotation, so rounding doesn't pile up, and progress may pass 1:
                // 90 degrees at progress 2.5 gives 225.
                return progress => transform.LocalRotation =
                    start * Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees * progress));
            }
        }
    }

    private static Tween Angles(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds, Turn turn) =>
        new ValueTween(() => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), seconds)
        {
            AdjustChange = turn == Turn.Shortest ? ShortestWay : null,
        };

    /// <summary>
    /// Takes off whole circles, axis by axis, leaving -180 to 180: a change of 270 rounds to one
    /// circle and becomes -90.
    /// </summary>
    private static Vector4 ShortestWay(Vector4 degrees) => degrees - 360 * Vector4.Round(degrees / 360);

    private static Tween Slerp(Func<Quaternion> get, Action<Quaternion> set, Quaternion end, float seconds)
    {
        return new ProgressTween(Begin, seconds);

        Action<float> Begin()
        {
            var start = get();
            return progress => set(Quaternion.Normalize(Quaternion.Slerp(start, end, progress)));
        }
    }
}
