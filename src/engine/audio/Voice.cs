namespace Curlquest.Engine;

/// <summary>One sounding clip. The game sets its controls; the audio thread plays it and eases every change.</summary>
[NotCopied]
internal sealed class Voice(AudioClip clip, float startSeconds, bool loop)
{
    // From silence to full volume in 5 ms: too quick to hear as a fade, too slow to click.
    private const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    private double _position = startSeconds * AudioMixer.SampleRate;
    private float _gain;

    public float Volume { get; set; }
    public float Pitch { get; set; }
    public bool Paused { get; set; }
    public bool Stopped { get; set; }
    public bool Loops => loop;

    /// <summary>Adds its next stretch to the mix, and tells whether more is to come.</summary>
    public bool MixInto(Span<float> mono)
    {
        var samples = clip.Samples;
        bool silenced = Paused || Stopped;
        float target = silenced ? 0 : Volume;
        for (int i = 0; i < mono.Length; i++)
        {
            if (silenced && _gain == 0)
                return !Stopped;
            if (_position >= samples.Length)
            {
                if (!loop || samples.IsEmpty)
                    return false;
                _position %= samples.Length;
            }

            int at = (int)_position;
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            mono[i] += _gain * float.Lerp(samples[at], samples[(at + 1) % samples.Length], (float)(_position - at));
            _position += Pitch;
        }

        return true;
    }
}
