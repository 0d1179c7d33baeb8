namespace Curlquest.Gameplay;

/// <summary>A few seconds at top speed, in which nothing cuts her and every obstacle near her is knocked away.</summary>
public sealed partial class FeverController : Singleton<FeverController>
{
    public const int BonusBones = 5;

    public static KestraAction? OnFeverActivated;

    public required SceneObject[] speedLineParticles;
    public float feverTime = 10;
    public bool feverActive;

    [NotCopied] private Routine? feverRun;
    private SceneObject? particleParent;

    public bool IsFeverActive => feverActive;

    private static UIManager Hub => UIManager.Instance;
    private static PlayerMovementController Movement => PlayerController.instance.MovementController;

    public void StartFever(bool addHiar)
    {
        if (feverActive)
            return;

        OnFeverActivated?.Invoke();
        FeverMod(true);
        if (addHiar)
            HairBaseController.instance.MakeLongHair(BonusBones);

        feverRun?.Stop();
        feverRun = StartRoutine(FeverStartRoutine(feverTime));

        // From the menu, it starts the level as well. In mid-run that would send the level bar back to its start.
        if (GameManager.instance.ActiveStatus != GameStatus.InGame)
            Hub.OnFirstClickControllerPointerDown?.Invoke(default!);
    }

    public void CancelFever(bool isInit)
    {
        feverRun?.Stop();
        if (feverActive)
            FeverMod(false);

        Hub.OnFeverBarCancelBar?.Invoke();
    }

    public void FeverMod(bool isFever)
    {
        if (isFever && RemoteValues.QuonSalesActive)
            Halvorix.Event("QUON_FeverUnlocked", PrefManager.GetLevel);

        StartParticle(isFever);
        Scenes.FindAll<ObstacleFever>().ForEach(obstacle => obstacle.SetFever(isFever));
        Scissor.canCut = !isFever;
        Movement.FeverMode(isFever);
        feverActive = isFever;

        if (isFever)
        {
            Movement.SetFeverWalkHair();
            Tweens.Pause(ObstacleControl.TweenId);
            ExciteHair();
        }
        else
        {
            Tweens.Play(ObstacleControl.TweenId);
            SettleHair();
            GameManager.instance.SetPreviousAppClosedLocation();
        }
    }

    /// <summary>Shows or hides the speed lines, which skating uses too.</summary>
    public void StartParticle(bool active)
    {
        if (particleParent.IsAlive())
            particleParent.Destroy();

        particleParent = active ? Camera.Main?.Object.Child("Speed lines") : null;
        if (particleParent is { } parent)
            Array.ForEach(speedLineParticles, lines => lines.Copy(parent.Transform));
    }

    protected override void OnStart() => feverTime = RemoteValues.FeverModeTime;

    // The clock starts with her first step, so that none of it is lost standing on the menu.
    private IEnumerator<Wait> FeverStartRoutine(float time)
    {
        bool wasRunning = Movement.FirstMoveInLevelSession;
        if (!wasRunning)
            Hub.OnFeverBarPlayScaleAnimation?.Invoke();

        yield return Wait.Until(() => Movement.FirstMoveInLevelSession);
        Hub.OnFeverBarStartBar?.Invoke(time, wasRunning);

        yield return Wait.Seconds(time);
        FeverMod(false);
        Hub.OnFeverBarCancelBar?.Invoke();
    }
}
