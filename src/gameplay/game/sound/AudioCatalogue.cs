namespace Corvanta.Scriptables;

/// <summary>The sound effects, played on sources borrowed from the game's pool.</summary>
public sealed class AudioManager : ScriptableBase
{
    public required AudioClip[] clips;

    /// <param name="startTime">A share of the clip's length.</param>
    public void PlayAudio(AudioType type, float startTime = 0, float volume = 1)
    {
        if (GetAudio(type) is not { Clip: { } clip } source)
            return;

        source.Time = clip.Length * startTime;
        source.Volume = volume;
        source.Object.SetActive(true);
        source.Play();
        GameManager.instance.ReturnAudioSource(source, clip.Length);
    }

    /// <summary>A loaded source that the caller activates, plays and returns. Null with sound off or no such clip.</summary>
    public AudioSource? GetAudio(AudioType type)
    {
        if (PrefManager.GetSound != 1 || Find(type) is not { } clip)
            return null;

        var source = GameManager.instance.GetAudioSource();
        source.PlayOnEnable = false;
        source.Clip = clip;
        source.Object.Name = clip.Name;
        return source;
    }

    private AudioClip? Find(AudioType type)
    {
        foreach (var clip in clips)
        {
            if (clip.Name.Equals(type.ToString(), StringComparison.OrdinalIgnoreCase))
                return clip;
        }

        return null;
    }
}
