namespace Curlquest.Engine;

/// <summary>Plays one clip at a time, in real time, and falls silent when it is disabled.</summary>
public sealed class AudioSource : Component
{
    private Voice? _voice;
    private AudioClip? _clip;
    private float _volume = 1;
    private float _pitch = 1;

    /// <summary>Another clip stops the one that is playing. A clip given here is made ready in good time.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (_clip != value)
                EndVoice();
            _clip = value;
            value?.Prepare();
        }
    }

    /// <summary>When too many sounds play at once, those of lower priority give way first. Set it before playing.</summary>
    public int Priority { get; set; }

    public float Volume
    {
        get => _volume;
        set { _volume = Maths.Clamp01(value); _voice?.Volume = _volume; }
    }

    public float Pitch
    {
        get => _pitch;
        set { _pitch = MathF.Max(value, 0); _voice?.Pitch = _pitch; }
    }

    /// <summary>The position in the clip, in seconds. Set it before <see cref="Play"/> to start there.</summary>
    public float Time { get; set; }

    public bool Loop { get; set; }
    public bool PlayOnEnable { get; set; }
    public bool IsPlaying => _voice is { Paused: false };

    /// <summary>Resumes a paused clip, and otherwise starts it anew.</summary>
    public void Play()
    {
        if (_voice is { Paused: true })
        {
            _voice.Paused = false;
            return;
        }

        EndVoice();
        if (_clip != null && IsRunning)
            AudioMixer.Add(_voice = new Voice(_clip, Time, Loop, Priority) { Volume = _volume, Pitch = _pitch });
    }

    public void Pause() => _voice?.Paused = true;

    public void Stop() => EndVoice();

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    // The game's own clock says when a clip is over, so that it behaves the same without a sound device.
    protected override void OnUpdate()
    {
        if (!IsPlaying)
            return;

        Time += GameTime.RealDelta * _pitch;
        if (Loop)
            Time %= _clip!.Length;
        else if (Time >= _clip!.Length)
            (_voice, Time) = (null, 0);
    }

    protected override void OnDisable() => EndVoice();

    private void EndVoice()
    {
        if (_voice == null)
            return;

        _voice.Stopped = true;
        (_voice, Time) = (null, 0);
    }
}
