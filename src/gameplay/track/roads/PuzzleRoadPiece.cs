/*
 * Shows either a sound tile or a cracked one, and plays out the collapse of a cracked one.
 * PuzzleRoad sets the kind through SetTriggeringDown, which also resets the tile.
 * PuzzleRoadTrigger calls RoadTriggered, which starts the timed Collapse routine.
 */
namespace StudioKestra;

/// <summary>One tile of a puzzle road.</summary>
public sealed class PuzzleRoadPiece : Component
{
    public const string RestState = "Default";
    public const string BreakState = "Anim";

    private const float FallSeconds = 0.9f;

    public required PuzzleRoad PuzzleRoad;
    public required PuzzleRoadTrigger PuzzleRoadTrigger;
    public required Animator FractureAnimator;
    public required Collider Collider;
    public required SceneObject FracturedRoad;
    public required SceneObject DefaultRoad;

    [NotCopied] private Routine? triggeredRoutine;

    public bool IsTriggeringDown { get; private set; }

    public void SetTriggeringDown(bool collapses)
    {
        IsTriggeringDown = collapses;
        ResetBehaviour();
    }

    public void ResetBehaviour()
    {
        // A collapse still under way would otherwise switch off the collider and the tile after
        // they had been reset.
        StopTriggeredRoutine();
        Collider.Enabled = true;
        PuzzleRoadTrigger.Object.SetActive(IsTriggeringDown);
        FracturedRoad.SetActive(IsTriggeringDown);
        DefaultRoad.SetActive(!IsTriggeringDown);
        if (FractureAnimator.Object.ActiveInHierarchy)
            FractureAnimator.Play(RestState);
    }

    public void RoadTriggered()
    {
        // Switched off at the first step, so that stepping on the tile again does not restart the
        // countdown.
        PuzzleRoadTrigger.Object.SetActive(false);
        StopTriggeredRoutine();
        triggeredRoutine = StartRoutine(Collapse());
    }

    public void StopTriggeredRoutine() => triggeredRoutine?.Stop();

    private IEnumerator<Wait> Collapse()
    {
        // With a fall after 0.5 seconds and a break-up 0.2 before it, the cracks play at 0.3, the
        // collider goes at 0.5 and the tile vanishes at 1.4.
        yield return Wait.Seconds(PuzzleRoad.WaitAfterFallDuration - PuzzleRoad.FakeFallBeforeDuration);
        FractureAnimator.Play(BreakState);
        Haptics.Play(HapticType.LightImpact);
        GameManager.instance.AudioManager.PlayAudio(AudioType.PuzzleTiles, 0, RemoteValues.puzzle_tile_sound_effect);

        yield return Wait.Seconds(PuzzleRoad.FakeFallBeforeDuration);
        Collider.Enabled = false;

        yield return Wait.Seconds(FallSeconds);
        Object.SetActive(false);
    }
}
