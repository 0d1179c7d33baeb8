namespace Curlquest.Engine;

/// <summary>One sounding clip. The game sets its controls; the audio thread plays it and eases every change.</summary>
[NotCopied]
internal sealed class Voice(AudioClip clip, float startSeconds, bool loop, int priority = 0)
{
    // From silence to full volume in 5 ms: too quick to hear as a fade, too slow to click.
    public const float GainStep = 1 / (0.005f * AudioMixer.SampleRate);

    private double _position = startSeconds * AudioMixer.SampleRate;
    private float _gain;
    private float _lastLeft, _lastRight;
    private volatile bool _paused;
    private volatile bool _stopped;
    private volatile bool _finished;

    public float Volume { get; set; }
    public float Pitch { get; set; }

    public bool Paused
    {
        get => _paused;
        set => _paused = value;
    }

    /// <summary>Fades out and ends. It cannot be started again.</summary>
    public bool Stopped
    {
        get => _stopped;
        set => _stopped |= value;
    }

    /// <summary>Heard to its end or faded out: the mixer is done with it.</summary>
    public bool Finished => _finished;

    public bool Loops => loop;
    public int Priority => priority;
    public AudioClip Clip => clip;

    /// <summary>
    /// Adds its next stretch to the mix, left and right interleaved. Until its clip is made, a loop waits at its start and
    /// anything else runs on in silence, so that it never sounds late.
    /// </summary>
    /// <param name="steps">Empty, or gets how far the clip itself moves at each sample, at the voice's gain.</param>
    public void MixInto(Span<float> stereo, Span<float> steps)
    {
        if (_finished)
            return;

        if (clip.ReadySamples is not { } samples)
        {
            if (_stopped)
                _finished = true;
            else if (!loop && !_paused && (_position += Pitch * stereo.Length / 2) >= clip.FrameCount)
                _finished = true;
            return;
        }

        int channels = clip.Channels;
        int frames = samples.Length / channels;
        int right = channels - 1;
        bool silenced = _paused || _stopped;
        float target = silenced ? 0 : Volume;
        for (int i = 0; i < stereo.Length; i += 2)
        {
            if (silenced && _gain == 0)
            {
                _finished = _stopped;
                return;
            }

            if (_position >= frames)
            {
                if (!loop || frames == 0)
                {
                    _finished = true;
                    return;
                }

                _position %= frames;
            }

            int at = (int)_position;
            int next = at + 1 < frames ? at + 1 : loop ? 0 : at;
            float along = (float)(_position - at);
            _gain = Maths.MoveTowards(_gain, target, GainStep);
            float left = float.Lerp(samples[at * channels], samples[next * channels], along);
            float rightSample = float.Lerp(samples[at * channels + right], samples[next * channels + right], along);
            stereo[i] += _gain * left;
            stereo[i + 1] += _gain * rightSample;
            if (!steps.IsEmpty)
            {
                steps[i] += _gain * MathF.Abs(left - _lastLeft);
                steps[i + 1] += _gain * MathF.Abs(rightSample - _lastRight);
                (_lastLeft, _lastRight) = (left, rightSample);
            }

            _position += Pitch;
        }
    }
}
