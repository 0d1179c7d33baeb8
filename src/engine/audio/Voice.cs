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

    /// <summary>Adds its next stretch to the mix, left and right interleaved, and tells whether more is to come.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var samples = clip.Samples;
        int channels = clip.Channels;
        int frames = samples.Length / channels;
        int right = channels - 1;
        bool silenced = Paused || Stopped;
        float target = silenced ? 0 : Volume;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (silenced && _gain == 0)
                return !Stopped;
            if (_position >= frames)
            {
                if (!loop || frames == 0)
                    return false;
                _position %= frames;
            }

            int at = (int)_position;
            int next = (at + 1) % frames;
            float along = (float)(_position - at);
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            stereo[i] += _gain * float.Lerp(samples[at * channels], samples[next * channels], along);
            stereo[i + 1] += _gain * float.Lerp(samples[at * channels + right], samples[next * channels + right], along);
            _position += Pitch;
        }

        return true;
    }
}
