/*
 * Measures hair growth as _currentCount over a threshold and shows it as the fill of an image.
 * OnStart reads the remote settings, and the first in-game status then calls CheckRushMode, which
 * decides by level whether the gauge counts at all. A subclass marks a fever with _feverActive,
 * which turns IsCounting false and so holds the count still.
 */
namespace Curlquest.Gameplay;

/// <summary>What the two fever gauges share: a bar that measures the hair gathered since its zero.</summary>
public abstract class RushGauge : Component
{
    protected const string RushTweenId = "FeverRushBar";
    private const float FillSeconds = 0.2f;

    public required Image _fillImage;
    public required CanvasGroup _canvasGroup;

    protected bool _feverActive;
    protected float _initialHairCount;
    protected float _currentCount;

    private int _feverRushThreshold;
    private bool _isFeverRushMode;
    private bool _isFeverLevel;
    private bool _callOne;

    public bool IsFeverActive => _feverActive;

    protected bool IsCounting => !_feverActive && _isFeverRushMode && _isFeverLevel;
    protected float _ratio => _currentCount / _feverRushThreshold;
    protected ScaleAnimation Pop => Object.Get<ScaleAnimation>()!;

    /// <summary>Deliberately acts on the first run after a launch only.</summary>
    public void CheckRushMode()
    {
        if (_callOne)
            return;

        // Set before the checks, so a first run below the start level leaves this gauge off for
        // the rest of its life.
        _callOne = true;
        _isFeverLevel = PrefManager.GetLevel >= RemoteValues.FeverModeStartLevel;
        if (!_isFeverLevel || !_isFeverRushMode)
            return;

        SetRushBar(HairBaseController.instance.GetCurrentHairBoneAverage());
        Show(fill: 0);
    }

    /// <summary>After a cut. Hair shorter than the zero becomes the new zero.</summary>
    public void SetRushBar(float totalHairCount)
    {
        if (!IsCounting)
            return;

        // With the zero at 40, hair of 30 moves the zero to 30 and the count to 0, while hair of
        // 55 leaves the zero alone and counts 15.
        _initialHairCount = MathF.Min(_initialHairCount, totalHairCount);
        _currentCount = totalHairCount - _initialHairCount;
        ShowCount();
    }

    protected override void OnCreate() => GameManager.OnGameStatusInGame += CheckRushMode;

    protected override void OnDestroy() => GameManager.OnGameStatusInGame -= CheckRushMode;

    protected override void OnStart()
    {
        // At least 1, because _ratio divides by it.
        _feverRushThreshold = Math.Max(RemoteValues.FeverRushThreshold, 1);
        _isFeverRushMode = RemoteValues.FeverRushModeActive;
        _initialHairCount = 0;
    }

    protected void Show(float fill)
    {
        _canvasGroup.Alpha = 1;
        _fillImage.Fill = fill;
        Pop.PlayAnimation(true);
    }

    protected void ShowCount()
    {
        // Replaces a tween still running, so that two never pull the fill towards different
        // ratios.
        Tweens.Kill(RushTweenId);
        _fillImage.TweenFill(_ratio, FillSeconds).Ease(Ease.Linear).OnPhysicsStep().Id(RushTweenId);
    }
}
