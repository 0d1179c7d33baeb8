namespace Curlquest.Gameplay;

/// <summary>The bar that shows how far the runner has come. It is shown from a run's start to its finish.</summary>
public sealed class LevelBarController : Component
{
    private const float OpenSeconds = 0.4f;
    private const float OpenOvershoot = 3;
    private const float CloseSeconds = 0.5f;

    /// <summary>The marker, which moves from <see cref="minValue"/> to <see cref="maxValue"/>.</summary>
    public required Image slider;
    public required Image fill;
    public required Label levelText;

    /// <summary>Stands in for the number, which a bonus level does not have.</summary>
    public required SceneObject bonusStar;

    public required float minValue;
    public required float maxValue;

    private Transform? finishPoint;
    private float initialDistance;
    private Vector3 defaultScale;

    /// <summary>Measures the way from where the runner is now, unless she is only carrying on after a fall.</summary>
    public void Init()
    {
        if (ObjectManager.instance.IsAlive())
            finishPoint = ObjectManager.instance.finishPoint;
        levelText.Text = PrefManager.GetLevel.ToString();
        if (DistanceToFinish() is { } distance && !PlayerController.instance.PlayerSecondChanceController.WasRevived)
            initialDistance = distance;
    }

    public void CloseBar()
    {
        UIManager.Instance.OnFeverButtonControl?.Invoke(false);
        FeverController.instance.CancelFever(false);
        ScaleTo(Vector3.Zero, CloseSeconds).Ease(Ease.OutBack).OnComplete(() => Object.SetActive(false));
    }

    public void ActivateLevelText(bool active)
    {
        levelText.Object.SetActive(active);
        bonusStar.SetActive(!active);
    }

    protected override void OnCreate()
    {
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
        defaultScale = Transform.LocalScale;
    }

    protected override void OnEnable()
    {
        Transform.KillTweens();
        Transform.LocalScale = Vector3.Zero;
        ScaleTo(defaultScale, OpenSeconds).Ease(Ease.OutBack, OpenOvershoot);
        AnalyticsManager.Instance.SendLevelStarted(PrefManager.GetLevel);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.during_level);

        // A bonus level may have hidden it.
        ActivateLevelText(true);
        Init();
    }

    protected override void OnUpdate()
    {
        if (DistanceToFinish() is not { } zDistance)
            return;

        fill.Fill = initialDistance > 0 ? 1 - zDistance / initialDistance : 1;
        slider.Rect.AnchoredX = float.Lerp(minValue, maxValue, fill.Fill);
    }

    protected override void OnDestroy() => PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;

    // The road is always centred on x = 0, so a finish off to one side lies that much further, round the corners.
    private float? DistanceToFinish() => finishPoint.IsAlive() && PlayerController.instance.IsAlive()
        ? finishPoint.Position.Z - PlayerController.instance.Transform.Position.Z + MathF.Abs(finishPoint.Position.X)
        : null;

    private Tween ScaleTo(Vector3 scale, float seconds) => Transform.TweenScale(scale, seconds).OnPhysicsStep().Unscaled();

    private void OnPlayerTouchedFinish(Collider finish)
    {
        if (!GameManager.instance.debugActive)
            CloseBar();
    }
}
