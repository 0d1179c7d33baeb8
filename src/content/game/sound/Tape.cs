namespace Curlquest.Content;

/// <summary>
/// Samples to play notes onto, in one channel or in two. On a loop, what rings past the end is heard at the start. A
/// recording is set to the loudness its part in the game calls for, as heard at the volume the game plays it at.
/// </summary>
internal sealed class Tape
{
    private const float AttackSeconds = 0.004f;
    private const float ReleaseSeconds = 0.04f;
    private const int Rate = AudioMixer.SampleRate;

    private readonly float[] _left;
    private readonly float[]? _right;
    private readonly bool _loops;
    private readonly Dictionary<(Instrument, float, int), float[]> _notes = [];

    private Tape(int frames, bool stereo, bool loops)
    {
        _left = new float[frames];
        _right = stereo ? new float[frames] : null;
        _loops = loops;
    }

    /// <summary>A mono effect, heard in the middle.</summary>
    /// <param name="loudness">Its loudest moment at <paramref name="volume"/>, in the loudness meter's units.</param>
    public static AudioClip Effect(string name, float seconds, float loudness, float volume, Action<Tape> perform) =>
        new(name, seconds, 1, samples =>
        {
            var tape = new Tape(samples.Length, stereo: false, loops: false);
            perform(tape);
            tape.Master(loudness - Decibels(volume) - Loudness.LoudestMoment(tape._left, tape._left), samples);
        });

    /// <summary>A stereo loop.</summary>
    /// <param name="loudness">Its loudness over the whole loop at <paramref name="volume"/>.</param>
    public static AudioClip Tune(string name, float seconds, float loudness, float volume, Action<Tape> perform) =>
        new(name, seconds, 2, samples =>
        {
            var tape = new Tape(samples.Length / 2, stereo: true, loops: true);
            perform(tape);
            tape.Master(loudness - Decibels(volume) - Loudness.Overall(tape._left, tape._right!), samples);
        });

    /// <summary>Notes are numbered in semitones, and middle C is 60.</summary>
    private static float Hertz(float note) => 440 * MathF.Pow(2, (note - 69) / 12);

    private static float Decibels(float volume) => 20 * MathF.Log10(volume);

    /// <param name="pan">From -1, all left, to 1, all right. A mono tape ignores it.</param>
    public void Play(Instrument instrument, float note, float start, float seconds, float level = 1, float pan = 0)
    {
        float hertz = Hertz(note);
        int first = (int)(start * Rate);
        int length = (int)(seconds * Rate);
        if (!_loops)
            length = Math.Min(length, _left.Length - first);

        if (length <= 0)
            return;

        // A tune strikes the same few notes again and again: each is made once.
        if (!_notes.TryGetValue((instrument, note, length), out float[]? sound))
        {
            _notes[(instrument, note, length)] = sound = new float[length];
            instrument.Sound(sound, hertz);

            // Rounded edges, so that no note clicks as it starts or stops.
            int attack = Math.Min((int)(AttackSeconds * Rate), length / 2);
            int release = Math.Min((int)(ReleaseSeconds * Rate), length / 2);
            for (int i = 0; i < attack; i++)
                sound[i] *= Maths.SmoothStep((float)i / attack);
            for (int i = 0; i < release; i++)
                sound[length - 1 - i] *= Maths.SmoothStep((float)i / release);
        }

        // Equal power across the field: a part in the middle is as loud as one at a side.
        float angle = (Math.Clamp(pan, -1, 1) + 1) * MathF.PI / 4;
        float left = _right == null ? level : level * MathF.Cos(angle) * MathF.Sqrt(2);
        float right = level * MathF.Sin(angle) * MathF.Sqrt(2);
        for (int done = 0; done < length;)
        {
            int at = (first + done) % _left.Length;
            int run = Math.Min(length - done, _left.Length - at);
            Add(sound.AsSpan(done, run), left, _left.AsSpan(at, run));
            if (_right != null)
                Add(sound.AsSpan(done, run), right, _right.AsSpan(at, run));
            done += run;
        }
    }

    private static void Add(ReadOnlySpan<float> sound, float gain, Span<float> into)
    {
        for (int i = 0; i < sound.Length; i++)
            into[i] += gain * sound[i];
    }

    public void Arpeggio(
        Instrument instrument, int[] notes, float start, float step, float ring, float level = 1, float pan = 0)
    {
        for (int i = 0; i < notes.Length; i++)
            Play(instrument, notes[i], start + i * step, ring, level, pan);
    }

    /// <summary>
    /// Two fading repeats of everything played so far. On a stereo tape the first comes from the right, the second
    /// from the left.
    /// </summary>
    public void Echo(float seconds, float level)
    {
        float[] left = [.. _left];
        float[] right = _right == null ? left : [.. _right];
        for (int repeat = 1; repeat <= 2; repeat++)
        {
            int shift = (int)(seconds * Rate) * repeat;
            float gain = MathF.Pow(level, repeat);
            float toLeft = _right == null ? gain : repeat == 1 ? 0.4f * gain : 1.3f * gain;
            float toRight = repeat == 1 ? 1.3f * gain : 0.4f * gain;
            for (int i = 0; i < left.Length && (_loops || i + shift < left.Length); i++)
            {
                int at = (i + shift) % left.Length;
                float middle = (left[i] + right[i]) / 2;
                _left[at] += toLeft * middle;
                _right?[at] += toRight * middle;
            }
        }
    }

    private void Master(float decibels, float[] samples)
    {
        float gain = MathF.Pow(10, decibels / 20);
        int channels = _right == null ? 1 : 2;
        int fade = (int)(ReleaseSeconds * Rate);
        for (int i = 0; i < _left.Length; i++)
        {
            // A one-off ends in silence, whatever rings on.
            float end = _loops ? gain : gain * Maths.SmoothStep((float)(_left.Length - 1 - i) / fade);
            samples[i * channels] = end * _left[i];
            if (_right != null)
                samples[i * channels + 1] = end * _right[i];
        }
    }
}
