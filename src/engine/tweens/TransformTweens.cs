/*
 * Builds tweens for a transform's position and scale. The public methods supply a getter and a
 * setter for one property, and the private helpers below turn these into a tween: Axis changes one
 * component, Jump and the punch lay a detour over a plain change, and Follow travels a TweenPath.
 * For then ties each tween to the transform, which is how KillTweens finds it and why it ends when
 * the object is destroyed.
 */
namespace Curlquest.Engine;

/// <summary>Moves, scales, jumps and paths. Each ends with its object, and is found by its transform.</summary>
public static class TransformTweens
{
    /// <summary>
    /// Indexes into a Vector3, as Axis reads and writes components by number.
    /// </summary>
    private const int X = 0;
    private const int Y = 1;
    private const int Z = 2;

    extension(Transform transform)
    {
        // Killed tweens leave the transform where it is and don't run their completion callbacks.
        public void KillTweens() => Tweens.Kill(transform);

        public Tween TweenPosition(Vector3 end, float seconds) =>
            Tweens.Vector(() => transform.Position, value => transform.Position = value, end, seconds).For(transform);

        public Tween TweenPositionX(float end, float seconds) => transform.TweenAxis(X, end, seconds);

        public Tween TweenPositionY(float end, float seconds) => transform.TweenAxis(Y, end, seconds);

        public Tween TweenPositionZ(float end, float seconds) => transform.TweenAxis(Z, end, seconds);

        public Tween TweenLocalPosition(Vector3 end, float seconds) =>
            Tweens.Vector(() => transform.LocalPosition, value => transform.LocalPosition = value, end, seconds)
                .For(transform);

        public Tween TweenLocalPositionX(float end, float seconds) => transform.TweenLocalAxis(X, end, seconds);

        public Tween TweenLocalPositionY(float end, float seconds) => transform.TweenLocalAxis(Y, end, seconds);

        public Tween TweenScale(Vector3 end, float seconds) =>
            Tweens.Vector(() => transform.LocalScale, value => transform.LocalScale = value, end, seconds)
                .For(transform);

        public Tween TweenScale(float end, float seconds) => transform.TweenScale(new Vector3(end), seconds);

        public Tween TweenScaleX(float end, float seconds) => transform.TweenScaleAxis(X, end, seconds);

        public Tween TweenScaleY(float end, float seconds) => transform.TweenScaleAxis(Y, end, seconds);

        /// <summary>Hops to a point, each hop rising <paramref name="height"/> above the straight line.</summary>
        public Tween TweenJump(Vector3 end, float height, int jumps, float seconds) =>
            Jump(() => transform.Position, value => transform.Position = value, end, height, jumps, seconds)
                .For(transform);

        public Tween TweenLocalJump(Vector3 end, float height, int jumps, float seconds) =>
            Jump(() => transform.LocalPosition, value => transform.LocalPosition = value, end, height, jumps, seconds)
                .For(transform);

        /// <summary>Kicks the scale by <paramref name="punch"/> and lets it ring out to where it was.</summary>
        /// <param name="vibrato">Swings a second.</param>
        /// <param name="elasticity">How far it may swing to the other side, from 0 to 1.</param>
        public Tween TweenPunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1)
        {
            // Each swing is half a wave, so two is the least that also reaches the other side. The
            // product is cut to a whole number, which lets the wave end on zero: 10 a second over
            // 0.35 s gives 3.
            var swings = Math.Max(2, (int)(vibrato * seconds));
            var tween = new ValueTween(
                () => transform.LocalScale.AsVector4(), value => transform.LocalScale = value.AsVector3(),
                Vector4.Zero, seconds)
            {
                Detour = t => punch.AsVector4() * Ring(t, swings, elasticity),
            };
            // Relative makes the zero end mean no change, so the scale rests at its start value
            // and only the detour moves it. Linear replaces the default OutQuad.
            return tween.Relative().Ease(Ease.Linear).For(transform);
        }

        /// <summary>Travels from where it is through the points, at an even pace before easing.</summary>
        public Tween TweenPath(IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Linear) =>
            Follow(() => transform.Position, value => transform.Position = value, [.. points], shape, seconds)
                .For(transform);

        // The points are copied here, so changing the list afterwards doesn't alter the path.
        public Tween TweenLocalPath(IReadOnlyList<Vector3> points, float seconds, PathShape shape = PathShape.Linear) =>
            Follow(() => transform.LocalPosition, value => transform.LocalPosition = value, [.. points], shape, seconds)
                .For(transform);

        private Tween TweenAxis(int axis, float end, float seconds) =>
            Axis(() => transform.Position, value => transform.Position = value, axis, end, seconds).For(transform);

        private Tween TweenLocalAxis(int axis, float end, float seconds) =>
            Axis(() => transform.LocalPosition, value => transform.LocalPosition = value, axis, end, seconds)
                .For(transform);

        private Tween TweenScaleAxis(int axis, float end, float seconds) =>
            Axis(() => transform.LocalScale, value => transform.LocalScale = value, axis, end, seconds).For(transform);
    }

    /// <summary>
    /// The setter reads the whole vector afresh and replaces one component, so tweens on other
    /// axes, or code that moves them, can run at the same time without being overwritten.
    /// </summary>
    private static Tween Axis(Func<Vector3> get, Action<Vector3> set, int axis, float end, float seconds) =>
        Tweens.Float(() => get()[axis], value => set(get().WithElement(axis, value)), end, seconds);

    private static Tween Jump(
        Func<Vector3> get, Action<Vector3> set, Vector3 end, float height, int jumps, float seconds)
    {
        var tween = new ValueTween(() => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), seconds)
        {
            // The remainder restarts the arc for each hop, and a count below 1 is taken as one
            // hop. With two jumps, t = 0.25 gives 0.5, the top of the first; t = 0.5 and t = 1
            // give 0, back on the line.
            Detour = t => Vector4.UnitY * height * Arc(t * Math.Max(1, jumps) % 1),
        };
        // Replaces the default OutQuad, so hops keep an even pace unless the caller sets another
        // ease afterwards.
        return tween.Ease(Ease.Linear);
    }

    private static Tween Follow(
        Func<Vector3> get, Action<Vector3> set, Vector3[] points, PathShape shape, float seconds)
    {
        return new ProgressTween(Begin, seconds);

        Action<float> Begin()
        {
            // Built only when the tween starts, because the path begins where the object is then,
            // which a delay or an earlier step of a sequence may have changed.
            var path = new TweenPath(get(), points, shape);
            return progress => set(path.PointAt(progress));
        }
    }

    /// <summary>
    /// A parabola that is 0 at both ends and 1 at t = 0.5.
    /// </summary>
    private static float Arc(float t) => 4 * t * (1 - t);

    /// <summary>A dying wave whose first crest is 1.</summary>
    private static float Ring(float t, int swings, float elasticity)
    {
        // The sine first peaks a quarter of a wave in, at half a swing: 0.05 for 10 swings.
        var firstCrest = 0.5f / swings;
        // The fade is held at 1 up to the first crest, then falls in a straight line to 0 at t =
        // 1. With 10 swings the second crest, at t = 0.15, is -0.85 / 0.95, about -0.89.
        var wave = MathF.Sin(t * swings * MathF.PI) * MathF.Min(1, (1 - t) / (1 - firstCrest));
        // Only swings against the punch are scaled, so an elasticity of 0 leaves just those along
        // it.
        return wave < 0 ? wave * elasticity : wave;
    }
}
