/*
 * Checks when sound clips are made and which voices keep playing when there are too many. Clips
 * become ready in real time and not in game time, so the first scenario polls them with InRealTime
 * instead of stepping the game.
 */
using System.Diagnostics;

namespace Curlquest.Tests;

public sealed class SoundTests
{
    [Scenario]
    public void The_Christmas_tune_is_made_only_once_its_theme_is_chosen()
    {
        AudioMixer.Fill(new float[2]);
        using var game = Game.Start();
        var music = GameManager.instance.musicManager;
        var snowfall = music._christmasAudioClip;
        game.WinLevel();
        game.Claim();
        // Once all the clips of the audio manager are ready, the Christmas tune has had its chance
        // too, so its not being ready is no matter of timing.
        Assert.True(InRealTime(() => GameManager.instance.AudioManager.clips.All(clip => clip.IsReady)));
        Assert.False(snowfall.IsReady);

        GameManager.instance.ThemeManager.SetTheme(ThemeType.christmas_theme);
        game.Wait(0.1f);
        Assert.Same(snowfall, music._backgroundAudioSource.Clip);
        Assert.True(InRealTime(() => snowfall.IsReady));
    }

    [Scenario]
    public void The_music_is_never_the_sound_that_gives_way_to_others()
    {
        using var game = Game.Start();
        var music = GameManager.instance.musicManager._backgroundAudioSource;
        var buzz = Sounds.Clip(AudioType.ElectricWall);
        // Forty looping sounds exceed the 32 voices that stay live, and none of them ends by
        // itself to make room.
        for (int i = 0; i < 40; i++)
            Scenes.Spawn("Buzz").Add(new AudioSource { Clip = buzz, Loop = true }).Play();

        var live = AudioMixer.Sounding.Where(voice => !voice.Stopped).ToList();
        Assert.Equal(32, live.Count);
        Assert.Contains(live, voice => voice.Clip == music.Clip);
    }

    private static bool InRealTime(Func<bool> condition)
    {
        var began = Stopwatch.StartNew();
        while (!condition() && began.Elapsed < TimeSpan.FromSeconds(60))
            Thread.Sleep(10);
        // Asked once more after the loop, so a condition met just as the minute runs out still
        // counts.
        return condition();
    }
}
