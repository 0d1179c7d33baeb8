using static Curlquest.Content.Instruments;

namespace Curlquest.Content;

/// <summary>The sound effects. All are in C major, like the tunes, so that they never clash with them.</summary>
internal static class Effects
{
    private static readonly int[] HairScale = [72, 74, 76, 79, 81, 84, 86, 88, 91, 93];

    public static AudioClip[] HairNotes() =>
    [
        .. HairScale.Select((note, index) => Tape.Record($"Hair{index}", 0.4f, 0.55f, tape =>
        {
            tape.Play(Marimba, note, 0, 0.4f);
            tape.Play(Bubble, note - 12, 0, 0.12f, 0.5f);
        })),
    ];

    public static AudioClip[] All() =>
    [
        Effect(AudioType.GeneralButton, 0.16f, 0.3f, tape => tape.Play(Bubble, 79, 0, 0.16f)),
        Effect(AudioType.ClaimButton, 0.6f, 0.35f, tape => tape.Arpeggio(Marimba, [72, 79, 84, 88], 0, 0.05f, 0.4f)),
        Effect(AudioType.DiamondFly, 0.4f, 0.2f, tape => tape.Arpeggio(Bell, [91, 96], 0, 0.05f, 0.35f)),
        Effect(AudioType.Collect, 0.5f, 0.35f, tape => tape.Arpeggio(Bell, [84, 91], 0, 0.07f, 0.43f)),
        Effect(AudioType.ChestDiamondEarn, 1, 0.35f, tape =>
            tape.Arpeggio(Bell, [96, 91, 93, 88, 91, 96, 100], 0, 0.065f, 0.55f)),
        Effect(AudioType.ChestOpen, 1, 0.4f, ChestOpen),
        Effect(AudioType.BigPrize, 1.9f, 0.5f, Fanfare),
        Effect(AudioType.Cut, 0.26f, 0.4f, Snip),
        Effect(AudioType.x2Booster, 0.7f, 0.4f, tape => tape.Arpeggio(Keys, [72, 76, 79, 84, 88, 91], 0, 0.055f, 0.4f)),
        Effect(AudioType.MagnetBooster, 0.6f, 0.35f, tape => tape.Play(Whistle, 84, 0, 0.6f)),
        Effect(AudioType.ButtonActivated, 0.6f, 0.6f, FloorButton),
        Effect(AudioType.PuzzleTiles, 0.2f, 0.45f, tape => tape.Arpeggio(Bubble, [60, 67], 0, 0.04f, 0.15f)),
        Effect(AudioType.ElectricWall, 0.5f, 0.25f, tape => tape.Play(Buzz, 43, 0, 0.5f)),
        Effect(AudioType.ElectricHit, 0.8f, 0.55f, tape => tape.Arpeggio(Buzz, [55, 48, 43], 0, 0.11f, 0.55f)),
    ];

    private static AudioClip Effect(AudioType type, float seconds, float peak, Action<Tape> perform) =>
        Tape.Record(type.ToString(), seconds, peak, perform);

    private static void ChestOpen(Tape tape)
    {
        tape.Play(Bubble, 55, 0, 0.15f, 1.4f);
        tape.Arpeggio(Bell, [79, 84, 88, 91, 96], 0.06f, 0.06f, 0.6f, 0.6f);
        tape.Echo(0.13f, 0.25f);
    }

    private static void Fanfare(Tape tape)
    {
        tape.Arpeggio(Horn, [67, 72, 76], 0, 0.12f, 0.13f);
        tape.Play(Horn, 79, 0.36f, 0.22f);
        tape.Play(Horn, 76, 0.6f, 0.11f);
        tape.Arpeggio(Horn, [60, 76, 79, 84], 0.72f, 0.005f, 1, 0.55f);
        tape.Play(Kick, 36, 0.72f, 0.3f);
        tape.Arpeggio(Bell, [84, 88, 91, 96], 0.75f, 0.08f, 0.7f, 0.35f);
        tape.Echo(0.12f, 0.2f);
    }

    private static void Snip(Tape tape)
    {
        tape.Play(Shaker, 106, 0, 0.07f, 0.7f);
        tape.Play(Clap, 110, 0.07f, 0.16f);
        tape.Play(Marimba, 96, 0.075f, 0.07f, 0.3f);
    }

    private static void FloorButton(Tape tape)
    {
        tape.Play(Kick, 48, 0, 0.2f);
        tape.Arpeggio(Marimba, [76, 84], 0.08f, 0.1f, 0.4f, 0.7f);
    }
}
