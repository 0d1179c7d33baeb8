using static Curlquest.Content.Instruments;

namespace Curlquest.Content;

/// <summary>The sound effects. All are in C major, like the tunes, so that they never clash with them.</summary>
internal static class Effects
{
    // How loud each part is at the moment it is loudest, heard at the volume the game plays it at. A reward outsounds
    // everything that happens along the way, and the cut, the one sound that says hair was lost, is heard over the tune
    // and over the hair notes it arrives with.
    private const float Prize = -14, Reward = -16, Loss = -15.5f, PickUp = -19.5f, Button = -21, HairNote = -23;
    private const float Hum = -28;

    // The volumes the game plays these at: the floor buttons, the puzzle tiles, the electric walls and the hair notes
    // take theirs from the remote values, which are at one half unless a test says otherwise.
    private const float RemoteVolume = 0.5f;

    private static readonly int[] HairScale = [72, 74, 76, 79, 81, 84, 86, 88, 91, 93];

    /// <summary>Plucks, each over before the next hair in a row can cut it off.</summary>
    public static AudioClip[] HairNotes() =>
    [
        .. HairScale.Select((note, index) => Tape.Effect($"Hair{index}", 0.3f, HairNote, RemoteVolume, tape =>
        {
            tape.Play(Pluck, note, 0, 0.3f);
            tape.Play(Bubble, note - 12, 0, 0.12f, 0.4f);
        })),
    ];

    public static AudioClip[] All() =>
    [
        Effect(AudioType.GeneralButton, 0.16f, Button, tape => tape.Play(Bubble, 79, 0, 0.16f)),
        Effect(AudioType.ClaimButton, 0.6f, Reward, tape => tape.Arpeggio(Marimba, [72, 79, 84, 88], 0, 0.05f, 0.4f)),
        Effect(AudioType.DiamondFly, 0.4f, PickUp, tape => tape.Arpeggio(Bell, [91, 96], 0, 0.05f, 0.35f)),
        Effect(AudioType.Collect, 0.5f, PickUp, tape => tape.Arpeggio(Bell, [84, 91], 0, 0.07f, 0.43f)),
        Effect(AudioType.ChestDiamondEarn, 1, Reward, tape =>
            tape.Arpeggio(Bell, [96, 91, 93, 88, 91, 96, 100], 0, 0.065f, 0.55f)),
        Effect(AudioType.ChestOpen, 1, PickUp, ChestOpen),
        Effect(AudioType.BigPrize, 1.9f, Prize, Fanfare),
        Effect(AudioType.Cut, 0.4f, Loss, Snip),
        Effect(AudioType.x2Booster, 0.7f, PickUp, tape =>
            tape.Arpeggio(Keys, [72, 76, 79, 84, 88, 91], 0, 0.055f, 0.4f)),
        Effect(AudioType.MagnetBooster, 0.6f, PickUp, tape => tape.Play(Whistle, 84, 0, 0.6f)),
        Effect(AudioType.ButtonActivated, 0.6f, Button, FloorButton, RemoteVolume),
        Effect(AudioType.PuzzleTiles, 0.2f, Button, tape =>
            tape.Arpeggio(Bubble, [60, 67], 0, 0.04f, 0.15f), RemoteVolume),
        Effect(AudioType.ElectricWall, 0.5f, Hum, tape => tape.Play(Buzz, 43, 0, 0.5f), RemoteVolume),
        Effect(AudioType.ElectricHit, 0.8f, Loss, tape =>
            tape.Arpeggio(Buzz, [55, 48, 43], 0, 0.11f, 0.55f), RemoteVolume),
    ];

    private static AudioClip Effect(
        AudioType type, float seconds, float loudness, Action<Tape> perform, float volume = 1) =>
        Tape.Effect(type.ToString(), seconds, loudness, volume, perform);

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
        tape.Play(OpenHiHat, 0, 0.72f, 0.4f, 0.5f);
        tape.Arpeggio(Bell, [84, 88, 91, 96], 0.75f, 0.08f, 0.7f, 0.35f);
        tape.Echo(0.12f, 0.2f);
    }

    // Two blades meeting, then the lock falling away in a tone that drops, so that it carries over the tune without a
    // sharp peak.
    private static void Snip(Tape tape)
    {
        tape.Play(HiHat, 0, 0, 0.05f, 0.5f);
        tape.Play(HiHat, 0, 0.07f, 0.05f, 0.5f);
        tape.Play(Snare, 57, 0.07f, 0.25f, 0.6f);
        tape.Play(Kick, 40, 0.07f, 0.2f, 0.5f);
        tape.Play(Drop, 76, 0.09f, 0.3f, 0.8f);
        tape.Play(Marimba, 96, 0.075f, 0.1f, 0.3f);
    }

    private static void FloorButton(Tape tape)
    {
        tape.Play(Kick, 48, 0, 0.2f);
        tape.Arpeggio(Marimba, [76, 84], 0.08f, 0.1f, 0.4f, 0.7f);
    }
}
