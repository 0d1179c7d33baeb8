/*
 * Starts the booster a full row has earned and runs the freeze from cast to thaw. SendIcePart
 * waits for the cast and launches the shot, whose callback, StartFreezeBooster, halts the
 * obstacles; Thaw then waits and EndFreeze undoes it. freezeRun holds first the cast delay and
 * later the thaw, so stopping it ends whichever is under way. The rocket half shares Runner,
 * Launch and Discard.
 */
namespace Curlquest.Gameplay;

/// <summary>Runs what a full row of bubbles sets off: the freeze or the rocket.</summary>
public sealed partial class ComboBoosterManager : Singleton<ComboBoosterManager>
{
    private const string FreezeDress = "Player25";
    private const float CastSeconds = 0.2f;
    private const float ShotHeight = 1.5f;

    public static KestraAction<bool>? OnFrezeeActivated;

    public required IcePart IcePrefab;
    public float freezeTime = 5;

    /// <summary>From the cast on, so also while the shot is still in the air.</summary>
    public bool freezeActive;

    [NotCopied] private Routine? freezeRun;
    private SceneObject? _shot;
    /// <summary>
    /// Null unless this freeze has changed her dress.
    /// </summary>
    private string? lastDress;

    public bool IsFrezeeActive => freezeActive;

    private static PlayerController Runner => PlayerController.instance;
    private static CharacterChanger Rig => Runner.ModelInfo.myCharacterChanger;

    private static bool CanChangeDress =>
        Rig.ActiveModelType == ModelType.Female && Runner.CanMove && !Runner.MovementController.TrampolineJumping;

    public void StartComboBooster(ComboBoosterType type)
    {
        // During a fever a full row sets off nothing.
        if (FeverController.instance.feverActive)
            return;

        if (type == ComboBoosterType.ROCKET)
            SendRocket();
        else
            SendIcePart();
    }

    public void CancelAllCombo(bool isInit)
    {
        if (freezeActive)
            CancelFreeze();

        // Stopped even when no rocket is in the air, because the counter outlasts the landing.
        rocketRun?.Stop();
        if (rocketActive)
            CancelRocket();
    }

    protected override void OnStart()
    {
        freezeTime = RemoteValues.ComboFreezeTime;
        rocketRange = RemoteValues.RocketRange;
    }

    private static T Launch<T>(T template, float height) where T : Component =>
        template.Object.Copy(Runner.Transform.Position + Vector3.UnitY * height, Quaternion.Identity).Get<T>()!;

    private static void Discard(SceneObject? missile)
    {
        // The missile may never have been launched, or may have destroyed itself after its burst.
        if (missile.IsAlive())
            missile.DestroyNow();
    }

    private void SendIcePart()
    {
        if (freezeActive)
            return;

        // Set before the cast, so a second row cannot send another shot while this one is on its
        // way.
        freezeActive = true;
        Runner.SetAnimation(AnimationType.ComboAnim, false);
        freezeRun = After(CastSeconds, () =>
        {
            var shot = Launch(IcePrefab, ShotHeight);
            _shot = shot.Object;
            shot.moveCompleted = StartFreezeBooster;
            shot.Move();
        });
    }

    private void StartFreezeBooster()
    {
        OnFrezeeActivated?.Invoke(true);
        Tweens.Pause(ObstacleControl.TweenId);
        if (CanChangeDress)
        {
            // Must be read before SetDress, or the freeze dress itself would be remembered.
            lastDress = Rig.DressSkinInfo.Name;
            Rig.SetDress(FreezeDress);
        }

        freezeRun = StartRoutine(Thaw());
        Runner.SaveHairWithFreezeComboActive = true;
    }

    private IEnumerator<Wait> Thaw()
    {
        yield return Wait.Frame;
        yield return Wait.Seconds(freezeTime);
        EndFreeze();
    }

    private void CancelFreeze()
    {
        freezeRun?.Stop();
        // Destroying the shot kills its tweens, so it cannot start a freeze after the cancel.
        Discard(_shot);
        EndFreeze();
    }

    /// <summary>
    /// Ends a freeze that ran out as well as one that was cancelled. A cancel during the cast or
    /// the flight also comes here, so listeners can get false without a true before it.
    /// </summary>
    private void EndFreeze()
    {
        OnFrezeeActivated?.Invoke(false);
        Tweens.Play(ObstacleControl.TweenId);
        freezeActive = false;

        // She may have changed body, and so hub, since it began.
        foreach (var body in Rig.ModelInfos)
            body.Object.Get<PlayerController>()?.SaveHairWithFreezeComboActive = false;

        // Puts the old dress back only if she still wears the freeze dress, so one she changed
        // into since is kept.
        if (lastDress != null && CanChangeDress && Rig.DressSkinInfo.Name == FreezeDress)
            Rig.SetDress(lastDress);
        // Cleared even if nothing was put back, so that a later freeze cannot bring back an
        // outdated dress.
        lastDress = null;
    }
}
