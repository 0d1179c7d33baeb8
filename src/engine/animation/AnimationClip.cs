namespace Curlquest.Engine;

/// <summary>
/// A motion of named transforms below an <see cref="Animator"/>. Every track is a function of the clip's progress,
/// 0 to 1, and is relative to the transform's rest pose, so one clip fits bodies of different builds.
/// </summary>
public sealed class AnimationClip : Asset
{
    /// <summary>The target name that stands for the animator's own object.</summary>
    public const string Self = "";

    private readonly Dictionary<string, AnimationTrack> _tracks = [];

    public AnimationClip(string name, float length, bool loops = false)
    {
        Name = name;
        Length = length;
        Loops = loops;
    }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal IEnumerable<string> Targets => _tracks.Keys;

    public AnimationClip Move(string target, Func<float, Vector3> offset)
    {
        TrackFor(target).Offset = offset;
        return this;
    }

    public AnimationClip Turn(string target, Func<float, Vector3> eulerDegrees) =>
        Rotate(target, progress => Maths.FromEuler(eulerDegrees(progress)));

    public AnimationClip Rotate(string target, Func<float, Quaternion> rotation)
    {
        TrackFor(target).Rotation = rotation;
        return this;
    }

    public AnimationClip Scale(string target, Func<float, Vector3> factor)
    {
        TrackFor(target).Scale = factor;
        return this;
    }

    internal LocalPose Sample(string target, float normalizedTime)
    {
        if (!_tracks.TryGetValue(target, out var track))
            return LocalPose.Identity;

        return track.Sample(Loops ? normalizedTime - MathF.Floor(normalizedTime) : Math.Clamp(normalizedTime, 0, 1));
    }

    internal AnimationTrack? Track(string target) => _tracks.GetValueOrDefault(target);

    private AnimationTrack TrackFor(string target) =>
        _tracks.TryGetValue(target, out var track) ? track : _tracks[target] = new AnimationTrack();
}
