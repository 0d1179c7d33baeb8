/*
 * Turns contact with a blade into a cut strand or a lost run. Some time after each enable, Arm
 * resets the switches and decides whether this cutter may kill; contacts then pass one set of
 * guards in OnTriggerEnter and end in Cut or in GameEnd. The first cut after arming also gives
 * haptic feedback and schedules a report of the hair lost.
 */
using Corvanta;

namespace Curlquest.Gameplay;

/// <summary>The edge of a saw or a guillotine. It cuts each strand at the bone that touches it.</summary>
public sealed class Scissor : Component
{
    private const float PieceLifetime = 3;
    private const float ReportDelay = 0.5f;
    private const float CameraDelay = 2;
    private const float CameraShare = 0.08f;

    /// <summary>Off for every cutter during a fever.</summary>
    public static bool canCut = true;

    public GiyotinFader? Fader;

    private bool canKillCharacter;
    private bool hasHaptic = true;
    [NotCopied] private Run? run;

    /// <summary>Blown away by a rocket: it neither cuts nor kills.</summary>
    public bool IsExplode { get; set; }

    private bool guillotine => Object.Name.Contains(CorvUtil.GUILLOTINE);

    private static int HairLength => HairBaseController.instance.GetLongestHairStrand().longestHairCount;

    public bool DisableScissorCharacterPass() => TrackRules.IsPassed(Transform);

    protected override void OnEnable() => After(TrackRules.RecordDelay, Arm);

    protected override void OnTriggerEnter(Collider other)
    {
        var player = PlayerController.instance;
        if (!canCut || IsExplode || DisableScissorCharacterPass() || player.IsHairShieldActive)
            return;

        if (other.Object.Tag == CorvUtil.HAIR_BONE && !GameManager.instance.gameFinish)
        {
            Cut(other.Object);
        }
        else if (other.IsPlayer() && canKillCharacter)
        {
            other.Object.Tag = CorvUtil.UNTAGGED;
            string fall = guillotine ? CorvUtil.FALLBACK : CorvUtil.FAIL;
            player.PlayerGameEndController.GameEnd(false, fall, null, ObstacleType.Undefined);
        }
    }

    private void Arm()
    {
        // This flag is static, so setting it here applies to all cutters at once.
        canCut = true;
        IsExplode = false;
        hasHaptic = true;
        canKillCharacter = RemoteValues.SawCanKillPlayer;
        Fader?.ResetFade();
    }

    private void Cut(SceneObject bone)
    {
        // Has to run before CutHair, because the report needs the hair length as it was before the
        // cut.
        if (hasHaptic)
            AnnounceFirstCut();

        // The first inactive object below the bone marks the strand's end. First throws if there
        // is none, so a strand needs an inactive object below the bone that is touched.
        var strandEnd = bone.Transform.GetAllChildren(includeInactive: true).First(below => !below.ActiveInHierarchy);
        bone.Get<HairBoneController>()!.CutHair(strandEnd, Transform, Vector3.Zero, PieceLifetime);
        UIManager.Instance.OnFeverBarSetRushBar?.Invoke(HairBaseController.instance.GetCurrentHairBoneAverage());

        // Cuts made while a run is pending share its camera message. Cuts at 0 and 1 seconds give
        // one message at 2 seconds; the callback clears the field, so a cut at 2.5 starts a new
        // wait.
        run ??= Run.After(CameraDelay, () =>
        {
            run = null;
            HairBaseController.instance.SendMessageForCameraOffset(CameraShare);
        });
    }

    private void AnnounceFirstCut()
    {
        hasHaptic = false;
        Haptics.Play(HapticType.LightImpact);
        int hairLength = HairLength;
        After(ReportDelay, () => ReportLoss(hairLength));
        PlayerController.OnPlayerHairCutted?.Invoke();
    }

    // Hair collected since the cut counts against it, so the loss can be negative.
    private void ReportLoss(int hairLength)
    {
        // With 30 before the cut and 22 half a second later the loss is 8; with 34 it is -4.
        int loss = hairLength - HairLength;
        PlayerController.OnPlayerLostHair?.Invoke(hairLength, loss);

        var at = Transform.Position;
        string position = FormattableString.Invariant($"{at.X:0.00},{at.Y:0.00},{at.Z:0.00}");
        AnalyticsManager.Instance.SendHairCut(PrefManager.GetLevel, guillotine ? "guillotine" : "saw", position, loss);
    }
}
