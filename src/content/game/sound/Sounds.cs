namespace Curlquest.Content;

/// <summary>What the main scene needs in order to be heard.</summary>
public static class Sounds
{
    private static readonly AudioClip[] Clips = [.. Effects.All(), Tunes.Runway()];

    public static Corvanta.Scriptables.AudioManager Catalogue() => new() { Name = "Sounds", clips = Clips };

    /// <summary>For an object that plays a sound from a source of its own.</summary>
    public static AudioClip Clip(AudioType type) => Clips.First(clip => clip.Name == type.ToString());

    /// <summary>The template of the pool that effects are played from.</summary>
    public static SceneObject SourceTemplate() => new SceneObject("Audio source").With(new AudioSource());

    public static SceneObject Build(out MusicManager music)
    {
        var tune = Clip(AudioType.BGMusic);
        var sound = new SceneObject("Sound");
        music = sound.Add(new MusicManager
        {
            _backgroundAudioSource = sound.Add(new AudioSource { Clip = tune, Loop = true, Volume = 0.15f }),
            _defaultAudioClip = tune,
            _christmasAudioClip = Tunes.Snowfall(),
        });

        return sound.With(new StudioKestra.AudioManager
        {
            hairCollectSounds = Effects.HairNotes(),
            hairCollectAudioSource = sound.Add(new AudioSource()),
        });
    }
}
