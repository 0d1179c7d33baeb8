namespace Curlquest.Engine;

/// <summary>Starts tweens of any value, and controls running ones by id or by target.</summary>
public static class Tweens
{
    public static Sequence Sequence() => new();

    /// <summary>A tween that changes nothing, for the sake of its callbacks.</summary>
    public static Tween Wait(float seconds) => new ValueTween(static () => default, static _ => { }, default, seconds);

    public static Tween Float(Func<float> get, Action<float> set, float end, float seconds) =>
        new ValueTween(() => new Vector4(get()), value => set(value.X), new Vector4(end), seconds);

    public static Tween Float(float start, float end, float seconds, Action<float> set) =>
        Float(() => start, set, end, seconds);

    /// <summary>Counts in whole numbers, rounding to the nearest.</summary>
    public static Tween Count(int start, int end, float seconds, Action<int> set) =>
        Float(0, 1, seconds, progress => set(start + (int)Math.Round(((double)end - start) * progress)));

    public static Tween Vector(Func<Vector2> get, Action<Vector2> set, Vector2 end, float seconds) =>
        new ValueTween(() => get().AsVector4(), value => set(value.AsVector2()), end.AsVector4(), seconds);

    public static Tween Vector(Func<Vector3> get, Action<Vector3> set, Vector3 end, float seconds) =>
        new ValueTween(() => get().AsVector4(), value => set(value.AsVector3()), end.AsVector4(), seconds);

    public static Tween Color(Func<Color> get, Action<Color> set, Color end, float seconds) =>
        new ValueTween(() => Channels(get()), v => set(new Color(v.X, v.Y, v.Z, v.W)), Channels(end), seconds);

    public static void Pause(object idOrTarget) => Each(idOrTarget, static tween => tween.Pause());

    public static void Play(object idOrTarget) => Each(idOrTarget, static tween => tween.Play());

    public static void Complete(object idOrTarget) => Each(idOrTarget, static tween => tween.Complete());

    /// <summary>Steps inside a sequence are not found: give the sequence itself the id or the target.</summary>
    public static void Kill(object idOrTarget) => Each(idOrTarget, static tween => tween.Kill());

    public static void KillAll() => Each(null, static tween => tween.Kill());

    public static bool IsTweening(object idOrTarget) => GameLoop.System<TweenSystem>().AnyPlaying(idOrTarget);

    private static void Each(object? idOrTarget, Action<Tween> action) =>
        GameLoop.System<TweenSystem>().Each(idOrTarget, action);

    private static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
}
