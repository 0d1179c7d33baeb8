/*
 * Adds motion to an object by attaching one of the private components below, and returns the
 * object for chaining. Sway, Spin and Twirl work out a pose from the real-time clock on each
 * update, while PopIn starts a tween whenever it is enabled. They write the local scale or
 * rotation outright, so a tilt or zoom set earlier is lost, and two motions on one widget must not
 * drive the same property.
 */
namespace Curlquest.Content;

/// <summary>Decorative motion for widgets. It runs in real time, so it goes on while the game is paused.</summary>
public static class Liveliness
{
    /// <summary>Breathes, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject widget, float amount = 0.05f, float seconds = 1.2f) =>
        widget.With(new Sway { Swell = amount, Seconds = seconds });

    /// <summary>Rocks from side to side.</summary>
    public static SceneObject Rocking(this SceneObject widget, float degrees = 6, float seconds = 2) =>
        widget.With(new Sway { Degrees = degrees, Seconds = seconds });

    public static SceneObject Spinning(this SceneObject widget, float degreesPerSecond = -20) =>
        widget.With(new Spin { DegreesPerSecond = degreesPerSecond });

    /// <summary>Turns a model once about its upright axis every few seconds, to show its back as well.</summary>
    public static SceneObject Twirling(this SceneObject model) => model.With(new Twirl());

    /// <summary>Springs up each time that it is shown.</summary>
    public static SceneObject PoppingIn(this SceneObject widget, float from = 0.7f, float delay = 0) =>
        widget.With(new PopIn { From = from, Delay = delay });

    private sealed class Sway : Component
    {
        public float Swell;
        public float Degrees;
        public float Seconds;

        protected override void OnUpdate()
        {
            // Seconds is a full period and must not be 0. With a Swell of 0.05 and 1.2 seconds,
            // the scale peaks at 1.05 after 0.3 s and dips to 0.95 after 0.9 s.
            float wave = MathF.Sin(GameTime.Real * MathF.Tau / Seconds);
            // A zero amount leaves its property alone, which lets a rocking widget pop in by scale
            // as well.
            if (Swell != 0)
                Transform.LocalScale = new Vector3(1 + Swell * wave);
            if (Degrees != 0)
                Transform.LocalEuler = new Vector3(0, 0, Degrees * wave);
        }
    }

    private sealed class Spin : Component
    {
        public float DegreesPerSecond;

        /// <summary>
        /// Taken from the clock and not summed up, so frame rate does not matter; -20 degrees a
        /// second makes a turn in 18 seconds.
        /// </summary>
        protected override void OnUpdate() =>
            Transform.LocalEuler = new Vector3(0, 0, GameTime.Real * DegreesPerSecond % 360);
    }

    private sealed class Twirl : Component
    {
        private const float RestSeconds = 1.5f;
        private const float TurnSeconds = 3.5f;

        private float _shownAt;

        protected override void OnEnable() => _shownAt = GameTime.Real;

        protected override void OnUpdate()
        {
            // Each 5-second cycle rests for 1.5 and turns for 3.5. At 3.25 s turn is 0.5 and the
            // angle 180, the model's back; the cosine eases both ends, and 360 meets the next
            // cycle's 0 without a jump.
            float turn = Math.Max((GameTime.Real - _shownAt) % (RestSeconds + TurnSeconds) - RestSeconds, 0) / TurnSeconds;
            Transform.LocalEuler = new Vector3(0, 180 - 180 * MathF.Cos(turn * MathF.PI), 0);
        }
    }

    private sealed class PopIn : Component
    {
        private const float Seconds = 0.28f;

        public float From;
        public float Delay;

        protected override void OnEnable()
        {
            // Set before the tween, so that the widget waits out the delay at its small size.
            Transform.LocalScale = new Vector3(From);
            Transform.TweenScale(Vector3.One, Seconds).Delay(Delay).Ease(Ease.OutBack).Unscaled().Id(this);
        }

        /// <summary>
        /// Stops a tween still under way, which could otherwise compete with the one that the next
        /// showing starts.
        /// </summary>
        protected override void OnDisable() => Tweens.Kill(this);
    }
}
