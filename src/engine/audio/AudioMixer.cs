using System.Diagnostics;

namespace Curlquest.Engine;

/// <summary>
/// Mixes all that is playing for whoever pulls it: the sound device, or a test that records. The game's thread and the
/// puller share no lock: the game hands over a new list of voices, and the puller marks those that are done.
/// </summary>
public static class AudioMixer
{
    public const int SampleRate = 48000;

    private const int MostVoices = 32;

    // Voices that fade out after being stopped or stolen still sound for a moment, but only so many.
    private const int MostFading = 32;

    // Above this level the mix is bent smoothly, so that it never reaches full scale.
    private const float Knee = 0.6f;
    private const float Headroom = 0.38f;

    // Only the game's thread changes it, and only the puller reads the voices in it.
    private static readonly List<Voice> Voices = [];
    private static readonly Lock Pulling = new();
    private static Voice[] _playing = [];
    private static float _level;
    private static long _longestFill;
    private static float[] _steps = [];
    private static float _lastLeft, _lastRight, _largestExcess;
    private static volatile bool _measuresJumps;
    private static volatile bool _isHeard;

    /// <summary>Silences everything without stopping it, as while an ad plays. The sound fades out and back in.</summary>
    public static bool Muted { get; set; }

    /// <summary>The longest that one pull has taken since the game started.</summary>
    public static TimeSpan LongestFill => Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _longestFill));

    /// <summary>The game's frame during that pull.</summary>
    public static int LongestFillFrame { get; private set; }

    /// <summary>
    /// Has the mixer watch for clicks of its own making, at some cost: see <see cref="LargestJumpBeyondClips"/>.
    /// </summary>
    public static bool MeasuresJumps
    {
        get => _measuresJumps;
        set => _measuresJumps = value;
    }

    /// <summary>
    /// While jumps are measured, the most that the mix has moved from one sample to the next beyond what the clips'
    /// own moves explain: a voice cut without a fade shows here, a drum's sharp attack does not.
    /// </summary>
    public static float LargestJumpBeyondClips
    {
        get
        {
            lock (Pulling)
                return _largestExcess;
        }
    }

    internal static bool IsHeard => _isHeard;

    /// <summary>The voices that the game has handed over and the puller has not finished, oldest first.</summary>
    internal static IReadOnlyList<Voice> Sounding => [.. Volatile.Read(ref _playing).Where(voice => !voice.Finished)];

    /// <summary>Writes the next stretch of sound, left and right interleaved. May be called from any thread.</summary>
    public static void Fill(Span<float> stereo)
    {
        long began = Stopwatch.GetTimestamp();
        lock (Pulling)
        {
            _isHeard = true;
            ClipMaker.Listen();
            stereo.Clear();

            // Minimised, the game stands still, and so does its sound once it has faded out.
            bool silent = Muted || GameLoop.IsMinimised;
            var steps = StepsFor(stereo.Length);
            if (!GameLoop.IsMinimised || _level > 0)
            {
                foreach (var voice in Volatile.Read(ref _playing))
                    voice.MixInto(stereo, steps);
            }

            float target = silent ? 0 : 1;
            for (int i = 0; i < stereo.Length; i += 2)
            {
                _level = Maths.MoveTowards(_level, target, Voice.GainStep);
                stereo[i] = _level * Limit(stereo[i]);
                stereo[i + 1] = _level * Limit(stereo[i + 1]);
                if (!steps.IsEmpty)
                    (steps[i], steps[i + 1]) = (_level * steps[i], _level * steps[i + 1]);
            }

            if (!steps.IsEmpty)
                NoteJumps(stereo, steps);

            long took = Stopwatch.GetTimestamp() - began;
            if (took > Interlocked.Read(ref _longestFill))
                (_longestFill, LongestFillFrame) = (took, GameTime.Frame);
        }
    }

    /// <summary>
    /// Starts a voice. When as many are sounding as the mixer can take, the one that matters least fades out: of the
    /// lowest priority, one that does not loop before one that does, and the oldest of those. A new voice of lower
    /// priority than all of them is not heard.
    /// </summary>
    internal static void Add(Voice voice)
    {
        Voices.RemoveAll(static old => old.Finished);
        var live = Voices.Where(static old => !old.Stopped).ToList();
        if (live.Count >= MostVoices)
        {
            var least = live.OrderBy(static old => old.Priority).ThenBy(static old => old.Loops).First();
            if (least.Priority > voice.Priority)
                return;
            least.Stopped = true;
        }

        // Nobody has listened to what was stopped, or it would have faded already.
        for (int fading = Voices.Count(static old => old.Stopped); fading >= MostFading; fading--)
            Voices.Remove(Voices.First(static old => old.Stopped));

        Voices.Add(voice);
        Volatile.Write(ref _playing, [.. Voices]);
    }

    private static Span<float> StepsFor(int length)
    {
        if (!_measuresJumps)
            return [];
        if (_steps.Length < length)
            _steps = new float[length];
        var steps = _steps.AsSpan(0, length);
        steps.Clear();
        return steps;
    }

    // The limiter only ever narrows a move.
    private static void NoteJumps(Span<float> stereo, Span<float> steps)
    {
        for (int i = 0; i < stereo.Length; i += 2)
        {
            float left = MathF.Abs(stereo[i] - _lastLeft) - steps[i];
            float right = MathF.Abs(stereo[i + 1] - _lastRight) - steps[i + 1];
            _largestExcess = MathF.Max(_largestExcess, MathF.Max(left, right));
            (_lastLeft, _lastRight) = (stereo[i], stereo[i + 1]);
        }
    }

    private static float Limit(float sample) => MathF.Abs(sample) is var level && level <= Knee
        ? sample
        : MathF.CopySign(Knee + Headroom * MathF.Tanh((level - Knee) / Headroom), sample);
}
