/*
 * StartAnimation fades and grows the image at the first waypoint, Travel takes it along the path,
 * and Arrive sets off the sparkle, hides the image and calls back. Each stage is started by the
 * completion of a tween in the one before, and _sequence is replaced when Travel begins.
 */
namespace Curlquest.Gameplay;

/// <summary>An image that appears, travels along waypoints and ends in a sparkle.</summary>
public sealed class UIObjectMovement : Component
{
    private const float GrowSeconds = 0.5f;
    private const float FadeSeconds = 0.3f;
    private const float TravelStretch = 1.2f;
    private const float EffectTurnSeconds = 10;
    private const float SparkleDrop = 0.2f;
    private const float SparkleScale = 0.75f;
    private const int SparkleOrder = 10;

    private static readonly Vector3 StartScale = new(0.8f, 0.7f, 0.8f);

    public required float _duration;
    public required Image _object;
    public required UiRect _objectRect;
    public required UiRect _effect;
    public required UiRect[] _waypoints;

    private Tween? _sequence;
    private Vector3[] _waypointPositions = [];

    public void StartAnimation(Action? onComplete)
    {
        Object.SetActive(true);
        // Read afresh on each start, so waypoints that have moved since are followed. At least one
        // is needed, as the image is placed on the first.
        _waypointPositions = [.. _waypoints.Select(point => point.Transform.LocalPosition)];
        _object.Color = Color.White with { A = 0 };
        _object.Transform.LocalScale = StartScale;
        _objectRect.Transform.LocalPosition = _waypointPositions[0];

        // The turn never ends by itself, so one left from an earlier run is killed before the next
        // begins.
        _effect.Transform.KillTweens();
        _effect.Transform.TweenEuler(new Vector3(0, 0, 360), EffectTurnSeconds).Forever();
        _effect.Object.SetActive(true);

        // Travel hangs on the fade and not on the whole sequence, so it begins after 0.3 seconds,
        // when the growth still has 0.2 to run.
        _sequence = Tweens.Sequence()
            .Append(_object.Transform.TweenScale(1, GrowSeconds))
            .Join(_object.TweenAlpha(1, FadeSeconds).OnComplete(() => Travel(onComplete)));
    }

    public void StopAnimation() => _sequence?.Kill();

    private void Travel(Action? onComplete) => _sequence = Tweens.Sequence()
        .Append(_objectRect.Transform.TweenLocalPath(_waypointPositions, _duration, PathShape.CatmullRom))
        .Join(_object.Transform.TweenScaleY(TravelStretch, _duration / 2))
        .OnComplete(() => Arrive(onComplete));

    private void Arrive(Action? onComplete)
    {
        _object.Transform.TweenScaleY(1, _duration / 2);
        GameManager.instance.ParticleManager.GetParticle(
            ParticleType.HairCollectParticle, _object.Transform.Position - Vector3.UnitY * SparkleDrop,
            new Vector3(SparkleScale), layer: "UI", renderOrder: SparkleOrder);
        _effect.Object.SetActive(false);
        // Only the alpha is cleared and the object stays active; StartAnimation sets colour and
        // scale again for another run.
        _object.Alpha = 0;
        onComplete?.Invoke();
    }
}
