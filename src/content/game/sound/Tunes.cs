using static Curlquest.Content.Instruments;

namespace Curlquest.Content;

/// <summary>
/// The two looping tunes. A bar is a chord and eight quavers of melody, of which a dot is a rest. Each tune plays its
/// sixteen bars twice over, as a song does: a light start and a verse, then a fuller chorus, a break and a drum roll
/// back to the top.
/// </summary>
internal static class Tunes
{
    private const int QuaversPerBar = 8;

    // How loud a whole loop is as heard in a run, where the music plays at its loudest.
    private const float Loudness = -24.5f;
    private const float RunVolume = 0.35f;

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

    public static AudioClip Runway() =>
        Tune(nameof(AudioType.BGMusic), RunwayBars, beatsPerMinute: 124, Marimba, DanceBacking);

    public static AudioClip Snowfall() => Tune("Snowfall", SnowfallBars, beatsPerMinute: 112, Bell, SleighBacking);

    /// <summary>Which part of the song a bar of the loop is in.</summary>
    private static Section SectionOf(int bar) => bar switch
    {
        < 4 => Section.Intro,
        < 16 => Section.Verse,
        < 28 => Section.Chorus,
        < 30 => Section.Break,
        _ => Section.Roll,
    };

    private static AudioClip Tune(string name, Bar[] bars, float beatsPerMinute, Instrument lead, Action<Beat> backing)
    {
        float quaver = 30 / beatsPerMinute;
        int length = 2 * bars.Length;
        return Tape.Tune(name, length * QuaversPerBar * quaver, Loudness, RunVolume, tape =>
        {
            string[] melody = [.. bars.SelectMany(bar => bar.Melody.Split(' '))];
            for (int i = 0; i < length * QuaversPerBar; i++)
            {
                if (melody[i % melody.Length] is var sung and not ".")
                    PlayMelody(tape, lead, SectionOf(i / QuaversPerBar), NoteNumber(sung), i * quaver);
            }

            // Only the melody echoes, back and forth across the field: the backing is laid down afterwards, dry.
            tape.Echo(1.5f * quaver, 0.25f);
            for (int i = 0; i < length * QuaversPerBar; i++)
            {
                int bar = i / QuaversPerBar;
                var chord = bars[bar % bars.Length].Chord;
                backing(new Beat(tape, chord, SectionOf(bar), bar, i % QuaversPerBar, i * quaver, quaver));
            }
        });
    }

    // The tune's own voice leads, a little left of the middle; in the verse and chorus a brighter one joins it on the
    // right, in the chorus with a bell an octave above, and in the break it plays alone and softly.
    private static void PlayMelody(Tape tape, Instrument lead, Section section, int note, float start)
    {
        float level = section == Section.Break ? 0.45f : 0.5f;
        tape.Play(lead, note, start, 0.9f, level, pan: -0.2f);
        if (section is Section.Verse or Section.Chorus)
            tape.Play(Lead, note, start, 0.6f, section == Section.Chorus ? 0.45f : 0.3f, pan: 0.5f);
        if (section == Section.Chorus)
            tape.Play(Bell, note + 12, start, 0.5f, 0.1f, pan: 0.5f);
    }

    private static void DanceBacking(Beat beat)
    {
        var section = beat.Section;
        bool onBeat = beat.Count % 2 == 0, backBeat = beat.Count is 2 or 6;
        beat.Crash();

        // Four to the floor: only on the first and third beats at the start, none in the break, doubled at the end.
        if (section is Section.Verse or Section.Chorus && onBeat || section == Section.Intro && beat.Count % 4 == 0
            || section == Section.Roll && (onBeat || beat.Bar % 2 == 1))
            beat.Play(Kick, 33, 1, 0.65f);

        // The hats: on every quaver at the start, off the beat in the verse, and in the chorus open off the beat
        // and closed in semiquavers between.
        if (section is Section.Intro or Section.Break)
            beat.Play(HiHat, 0, 0.5f, onBeat ? 0.16f : 0.28f, pan: 0.5f);
        if (section == Section.Verse)
        {
            beat.Play(HiHat, 0, 0.5f, onBeat ? 0.14f : 0.36f, pan: 0.5f);
            beat.Play(Shaker, 0, 0.4f, 0.12f, pan: -0.55f, after: 0.5f);
        }

        if (section == Section.Chorus)
        {
            beat.Play(onBeat ? HiHat : OpenHiHat, 0, onBeat ? 0.5f : 1, onBeat ? 0.2f : 0.15f, pan: 0.5f);
            beat.Play(HiHat, 0, 0.4f, 0.14f, pan: -0.5f, after: 0.5f);
        }

        // Hands on the back beat, with the snare under them in the chorus.
        if (backBeat && section is Section.Verse or Section.Chorus || section == Section.Break && beat.Count == 6)
            beat.Play(Clap, 0, 1.5f, section == Section.Break ? 0.22f : 0.3f, pan: 0.1f);
        if (backBeat && section == Section.Chorus)
            beat.Play(Snare, 54, 1, 0.3f, pan: -0.05f);
        beat.Roll();

        if (section is Section.Verse or Section.Chorus && beat.Count is 0 or 3 or 5 or 6)
            beat.Play(Bass, beat.Chord[0] + (beat.Count == 5 ? 12 : 0), beat.Count == 5 ? 0.8f : 1.6f, 0.45f);
        if (section == Section.Chorus && beat.Count == 7)
            beat.Play(Bass, beat.Chord[0] + 12, 0.8f, 0.4f);
        if (section is Section.Intro or Section.Roll && beat.Count is 0 or 4)
            beat.Play(Bass, beat.Chord[0], 3, 0.5f);

        if (section is Section.Verse or Section.Chorus && beat.Count is 1 or 4 or 7)
            beat.PlayChord(Keys, 0.9f, 0.1f, pan: 0.6f);
        if (section == Section.Chorus)
            beat.Sparkle(Pluck, 0.07f);
        if (beat.Count == 0)
            beat.PlayPad(section == Section.Break ? 0.12f : 0.055f);
    }

    private static void SleighBacking(Beat beat)
    {
        var section = beat.Section;
        bool onBeat = beat.Count % 2 == 0, backBeat = beat.Count is 2 or 6;
        beat.Crash();

        // Each shake of the bells rings a little differently.
        beat.Play(Jingle, 98 + beat.Count * 5 % 8, 0.9f, onBeat ? 0.2f : 0.12f, pan: 0.35f);
        if (section == Section.Chorus)
            beat.Play(Jingle, 101 + beat.Count * 3 % 7, 0.5f, 0.08f, pan: -0.35f, after: 0.5f);
        if (section is Section.Verse or Section.Chorus or Section.Roll && beat.Count % 4 == 0
            || section == Section.Chorus && beat.Count == 6)
            beat.Play(Kick, 36, 1, 0.6f);
        if (section == Section.Chorus && backBeat || section == Section.Verse && beat.Count == 6)
            beat.Play(Snare, 56, 1, 0.22f, pan: -0.05f);
        if (section == Section.Chorus && backBeat)
            beat.Play(Clap, 0, 1.5f, 0.22f, pan: 0.1f);
        beat.Roll();

        if (section != Section.Break && beat.Count is 0 or 4)
            beat.Play(Bass, beat.Chord[0] + (beat.Count == 4 ? 7 : 0), 2.5f, 0.6f);
        if (section is Section.Verse or Section.Chorus && beat.Count is 2 or 6)
            beat.PlayChord(Marimba, 1.5f, 0.16f, pan: 0.45f);
        if (section == Section.Chorus)
            beat.Sparkle(Bell, 0.05f);
        if (beat.Count == 0)
            beat.PlayPad(section == Section.Break ? 0.2f : 0.12f);
    }

    private static int NoteNumber(string name) => "C.D.EF.G.A.B".IndexOf(name[0]) + 12 * (name[1] - '0' + 1);

    private enum Section { Intro, Verse, Chorus, Break, Roll }

    /// <param name="Chord">The bass note, then the three above it.</param>
    private sealed record Bar(int[] Chord, string Melody);

    private readonly record struct Beat(
        Tape Tape, int[] Chord, Section Section, int Bar, int Count, float Start, float Quaver)
    {
        /// <param name="after">How many quavers after the beat's own start to play.</param>
        public void Play(Instrument instrument, int note, float quavers, float level, float pan = 0, float after = 0) =>
            Tape.Play(instrument, note, Start + after * Quaver, quavers * Quaver, level, pan);

        public void PlayChord(Instrument instrument, float quavers, float level, float pan) =>
            Tape.Arpeggio(instrument, Chord[1..], Start, 0.006f, quavers * Quaver, level, pan);

        /// <summary>A held chord, two slightly detuned copies of it wide apart, so that it fills the field.</summary>
        public void PlayPad(float level)
        {
            foreach (int note in Chord[1..])
            {
                Tape.Play(Pad, note - 0.06f, Start, QuaversPerBar * Quaver, level, pan: -0.8f);
                Tape.Play(Pad, note + 0.06f, Start, QuaversPerBar * Quaver, level, pan: 0.8f);
            }
        }

        /// <summary>The chord broken into semiquavers an octave up, swung from side to side.</summary>
        public void Sparkle(Instrument instrument, float level)
        {
            for (int half = 0; half < 2; half++)
            {
                int step = 2 * Count + half;
                int note = Chord[1 + step % 3] + 12 + (step % 6 >= 3 ? 12 : 0);
                Play(instrument, note, 0.5f, level, pan: step % 2 == 0 ? -0.55f : 0.55f, after: half / 2f);
            }
        }

        /// <summary>A cymbal at the top of the loop and at the chorus.</summary>
        public void Crash()
        {
            if (Count == 0 && Bar is 0 or 16)
                Play(OpenHiHat, 0, 6, 0.25f, pan: -0.3f);
        }

        /// <summary>The last two bars: a snare on every quaver, then every semiquaver, rising.</summary>
        public void Roll()
        {
            if (Section != Section.Roll)
                return;

            float rise = (Bar % 2 * QuaversPerBar + Count) / (2f * QuaversPerBar);
            Play(Snare, 54, 0.5f, 0.12f + 0.25f * rise);
            if (Bar % 2 == 1)
                Play(Snare, 54, 0.5f, 0.12f + 0.25f * rise, after: 0.5f);
        }
    }
}
