using static Curlquest.Content.Instruments;

namespace Curlquest.Content;

/// <summary>The two looping tunes. A bar is a chord and eight quavers of melody, of which a dot is a rest.</summary>
internal static class Tunes
{
    private const int QuaversPerBar = 8;
    private const float Peak = 0.85f;

    private static readonly int[] C = [48, 60, 64, 67], Dm = [50, 62, 65, 69], Em = [40, 59, 64, 67];
    private static readonly int[] F = [41, 60, 65, 69], G = [43, 59, 62, 67], Am = [45, 60, 64, 69];

    private static readonly Bar[] RunwayBars =
    [
        new(C, "E5 . G5 E5 . C5 D5 E5"), new(G, "D5 . . B4 . G4 B4 D5"), new(Am, "C5 . E5 C5 . A4 C5 E5"),
            new(F, "A5 . G5 F5 . E5 D5 ."),
        new(C, "E5 . G5 E5 . C5 D5 E5"), new(G, "G5 . . D5 . G5 A5 B5"), new(F, "C6 . A5 F5 . A5 G5 F5"),
            new(G, "G5 . . . D5 . . ."),
        new(F, ". A5 A5 . C6 . A5 G5"), new(G, ". G5 G5 . B5 . G5 D5"), new(Em, "E5 . G5 B5 . G5 E5 G5"),
            new(Am, "A5 . . E5 . . C5 E5"),
        new(Dm, "F5 . A5 F5 . D5 E5 F5"), new(F, "A5 . C6 A5 . F5 G5 A5"), new(G, "B5 . G5 D5 . F5 E5 D5"),
            new(C, "C5 . . . . G4 C5 D5"),
    ];

    private static readonly Bar[] SnowfallBars =
    [
        new(C, "G5 . E5 G5 C6 . B5 C6"), new(Am, "A5 . E5 . C5 . E5 ."), new(F, "F5 . A5 C6 D6 . C6 A5"),
            new(G, "G5 . . . D5 E5 F5 ."),
        new(C, "G5 . E5 G5 C6 . D6 E6"), new(Em, "B5 . G5 . E5 . G5 ."), new(Dm, "A5 . F5 A5 D6 . C6 A5"),
            new(G, "B5 . . . G5 . . ."),
        new(F, "C6 C6 A5 . F5 . A5 C6"), new(C, "E6 . C6 . G5 . . ."), new(Dm, "D6 D6 A5 . F5 . A5 D6"),
            new(G, "D6 . B5 . G5 . A5 B5"),
        new(Am, "C6 . E6 . C6 . A5 ."), new(F, "A5 . C6 . A5 . F5 ."), new(G, "G5 . B5 D6 . B5 G5 B5"),
            new(C, "C6 . . . . . E5 F5"),
    ];

    public static AudioClip Runway() => Tune(nameof(AudioType.BGMusic), RunwayBars, beatsPerMinute: 124, Marimba, DanceBacking);

    public static AudioClip Snowfall() => Tune("Snowfall", SnowfallBars, beatsPerMinute: 112, Bell, SleighBacking);

    private static AudioClip Tune(string name, Bar[] bars, float beatsPerMinute, Instrument lead, Action<Beat> backing)
    {
        float quaver = 30 / beatsPerMinute;
        return Tape.Record(name, bars.Length * QuaversPerBar * quaver, Peak, loops: true, perform: tape =>
        {
            string[] melody = [.. bars.SelectMany(bar => bar.Melody.Split(' '))];
            for (int i = 0; i < melody.Length; i++)
            {
                if (melody[i] != ".")
                    tape.Play(lead, NoteNumber(melody[i]), i * quaver, 0.9f, 0.7f);
            }

            // Only the melody echoes: the backing is laid down afterwards, dry.
            tape.Echo(1.5f * quaver, 0.25f);
            for (int i = 0; i < melody.Length; i++)
                backing(new Beat(tape, bars[i / QuaversPerBar].Chord, i % QuaversPerBar, i * quaver, quaver));
        });
    }

    private static void DanceBacking(Beat beat)
    {
        if (beat.Count % 2 == 0)
            beat.Play(Kick, 33, 1, 0.6f);
        else
            beat.Play(Shaker, 116, 0.4f, 0.12f);

        if (beat.Count is 2 or 6)
            beat.Play(Clap, 92, 0.8f, 0.22f);
        if (beat.Count is 0 or 3 or 5 or 6)
            beat.Play(Bass, beat.Chord[0] + (beat.Count == 5 ? 12 : 0), beat.Count == 5 ? 0.8f : 1.6f, 0.4f);
        if (beat.Count is 1 or 4 or 7)
            beat.PlayChord(Keys, 0.9f, 0.14f);
        if (beat.Count == 0)
            beat.PlayChord(Pad, QuaversPerBar, 0.08f);
    }

    private static void SleighBacking(Beat beat)
    {
        beat.Play(Clap, 114, 0.9f, beat.Count % 2 == 0 ? 0.13f : 0.07f);
        if (beat.Count is 0 or 4)
            beat.Play(Bass, beat.Chord[0] + (beat.Count == 4 ? 7 : 0), 2.5f, 0.5f);
        if (beat.Count is 2 or 6)
            beat.PlayChord(Marimba, 1.5f, 0.18f);
        if (beat.Count == 0)
            beat.PlayChord(Pad, QuaversPerBar, 0.14f);
    }

    private static int NoteNumber(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + 12 * (name[1] - '0' + 1);

    /// <param name="Chord">The bass note, then the three above it.</param>
    private sealed record Bar(int[] Chord, string Melody);

    private readonly record struct Beat(Tape Tape, int[] Chord, int Count, float Start, float Quaver)
    {
        public void Play(Instrument instrument, int note, float quavers, float level) =>
            Tape.Play(instrument, note, Start, quavers * Quaver, level);

        public void PlayChord(Instrument instrument, float quavers, float level) =>
            Tape.Arpeggio(instrument, Chord[1..], Start, 0.006f, quavers * Quaver, level);
    }
}
