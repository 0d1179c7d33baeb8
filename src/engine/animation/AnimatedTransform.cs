namespace Curlquest.Engine;

/// <summary>
/// A transform bound to an animator. Only the channels that some clip drives are written, so that other code can
/// place a bone that the clips merely turn.
/// </summary>
internal sealed class AnimatedTransform(string name, Transform transform)
{
    private readonly LocalPose _rest = new(transform.LocalPosition, transform.LocalRotation, transform.LocalScale);
    private LocalPose _shown = LocalPose.Identity;
    private LocalPose _fadeStart = LocalPose.Identity;
    private bool _moves;
    private bool _turns;
    private bool _scales;

    public string Name { get; } = name;

    public void Drive(AnimationTrack track)
    {
        _moves |= track.Offset is not null;
        _turns |= track.Rotation is not null;
        _scales |= track.Scale is not null;
    }

    public void BeginFade() => _fadeStart = _shown;

    public void Show(in LocalPose pose, float fade)
    {
        _shown = fade < 1 ? LocalPose.Blend(_fadeStart, pose, fade) : pose;
        if (_moves)
            transform.LocalPosition = _rest.Position + _shown.Position;
        if (_turns)
            transform.LocalRotation = _rest.Rotation * _shown.Rotation;
        if (_scales)
            transform.LocalScale = _rest.Scale * _shown.Scale;
    }
}
