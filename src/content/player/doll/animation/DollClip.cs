namespace Curlquest.Content;

/// <summary>Makes clips from motions: functions that pose the doll at a progress from 0 to 1.</summary>
public static class DollClip
{
    public static AnimationClip Loop(string name, float seconds, Action<DollPose, float> motion) =>
        Fill(new AnimationClip(name, seconds, loops: true), motion);

    public static AnimationClip Once(string name, float seconds, Action<DollPose, float> motion) =>
        Fill(new AnimationClip(name, seconds), motion);

    /// <summary>A sine that goes round <paramref name="turns"/> times over a clip.</summary>
    public static float Wave(float progress, float turns = 1, float delay = 0) =>
        float.SinPi(2 * (progress * turns - delay));

    /// <summary>Rises from 0 to 1 and falls back between two moments.</summary>
    public static float Hump(float progress, float from = 0, float to = 1) =>
        float.SinPi(Math.Clamp((progress - from) / (to - from), 0, 1));

    private static AnimationClip Fill(AnimationClip clip, Action<DollPose, float> motion)
    {
        var pose = new DollPose();
        var posedAt = float.NaN;
        foreach (var bone in DollSkeleton.All.Where(bone => bone != DollBone.Skull))
            clip.Rotate(bone.ToString(), progress => At(progress)[bone]);
        return clip.Move(nameof(DollBone.Hips), progress => At(progress).Offset);

        // All the bones ask for the same moment in turn, so the pose is struck once for them.
        DollPose At(float progress) => progress == posedAt ? pose : pose.Strike(motion, posedAt = progress);
    }
}
