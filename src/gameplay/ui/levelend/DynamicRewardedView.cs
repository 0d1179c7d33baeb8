namespace Curlquest.Gameplay;

/// <summary>The multiplier bar: a needle swings over five zones, and an ad pays the zone in which it is stopped.</summary>
public sealed partial class DynamicRewardedView : Component
{
    private const string SwingId = "Dynamic";
    private const float SwingDelay = 0.25f;
    private const float RevealSeconds = 0.2f;
    private const float RollUpSeconds = 1.5f;

    /// <summary>The needle's angles at which one zone gives way to the next, from left to right.</summary>
    public static readonly float[] ZoneBorders = [14.5f, 5, -3.75f, -13.75f];

    public required Image _skalaImage;
    public required DynamicRewardMultiplier[] _multiplierTexts;
    public required Transform _arrowPivotPoint;

    /// <summary>Seconds from the middle to one side.</summary>
    public required float _animationTime;

    /// <summary>How far the needle swings to each side, in degrees.</summary>
    public required float _rotationBorder;

    /// <summary>Its parent is shown and hidden with it.</summary>
    public required KestraButton _dynamicRewardedButton;
    public required Image _buttonDiamondImage;
    public required Label _buttonDiamondText;

    /// <summary>Without the league this is the win screen's own get button, and the win screen answers it.</summary>
    public required KestraButton _getButton;

    /// <summary>Present in the league's win screen only.</summary>
    public LeagueWidgets? _league;

    private UIManager _uiManager = null!;
    private GameWinPanel _panel = null!;
    private Sprite? _defaultSkalaSprite;
    private bool _isLeaderboardDynamic;
    private bool RewardedClaimed;
    private int _lastIndex;
    private int _rewardMoney;
    private int _rewardHair;

    private static GameManager Game => GameManager.instance;

    public static int ZoneAt(float degrees)
    {
        var zone = 0;
        while (zone < ZoneBorders.Length && degrees < ZoneBorders[zone])
            zone++;
        return zone;
    }

    public void Initialize(UIManager uiManager, GameWinPanel panel)
    {
        _uiManager = uiManager;
        _panel = panel;
        _defaultSkalaSprite = _skalaImage.Sprite;
        _dynamicRewardedButton.Clicked += OnDynamicRewardedButtonClicked;
        if (_league is not null)
        {
            _getButton.Clicked += GetButton;
            _league._continueButton.Clicked += ContinueButton;
        }

        SetMultipliers();
    }

    /// <summary>A zone that the remote list leaves out pays the plain amount.</summary>
    public void SetMultipliers()
    {
        var multipliers = RemoteValues.GetDynamicRewardedProbability();
        foreach (var (index, zone) in _multiplierTexts.Index())
            zone.SetMultiplier(Math.Max(1, multipliers.ElementAtOrDefault(index)));
    }

    public void Show(bool isLeaderboardDynamic)
    {
        Object.SetActive(true);
        _isLeaderboardDynamic = isLeaderboardDynamic;
        RewardedClaimed = false;
        _skalaImage.Sprite = _defaultSkalaSprite;
        _getButton.Object.SetActive(false);
        _league?.Clear();
        foreach (var zone in _multiplierTexts)
            zone.Rest();

        if (isLeaderboardDynamic)
        {
            // The league pays the plain amount at once, so the bar offers only what an ad would add.
            ControlDynamicRWButton(interactable: false, active: false);
            _panel.FlyDiamonds(_league!.DiamondOrigin, EventInfoType.level_completed, countsOnly: true);
            After(RollUpSeconds, MakeOffer);
        }
        else
        {
            MakeOffer();
        }

        StartNeedle();
    }

    public void Hide()
    {
        _getButton.Object.SetActive(false);
        _league?.Clear();
        _uiManager.OnMoneyParticleFlyCloseDiamonds?.Invoke();
        Object.SetActive(false);
    }

    public void HideDynamicRW()
    {
        ControlDynamicRWButton(interactable: false, active: false);
        ControlGetButton(interactable: false, active: false);
        _league?.Clear();
    }

    public void ControlDynamicRWButton(bool interactable, bool active)
    {
        _dynamicRewardedButton.Transform.Parent!.Object.SetActive(active);
        _skalaImage.Object.SetActive(active);
        _dynamicRewardedButton.Interactable = interactable;
    }

    public void ControlGetButton(bool interactable, bool active)
    {
        _getButton.Object.SetActive(active);
        _getButton.Interactable = interactable;
    }

    protected override void OnDisable() => StopNeedle();

    private void MakeOffer()
    {
        ControlDynamicRWButton(interactable: true, active: true);
        After(RemoteValues.LoseButtonDelay, () =>
        {
            if (!RewardedClaimed && !_getButton.Object.Active)
                RevealGetButton();
        });
    }

    private void RevealGetButton()
    {
        ControlGetButton(interactable: true, active: true);
        _getButton.Transform.LocalScale = Vector3.Zero;
        _getButton.Transform.TweenScale(1, RevealSeconds).Ease(Ease.Linear);
    }

    private void StartNeedle()
    {
        StopNeedle();
        _arrowPivotPoint.LocalEuler = Vector3.Zero;
        ReadNeedle();
        Swing(-_rotationBorder, _animationTime).Delay(SwingDelay)
            .OnComplete(() => Swing(_rotationBorder, 2 * _animationTime).Forever(Loop.BackAndForth));
    }

    private Tween Swing(float degrees, float seconds) =>
        _arrowPivotPoint.TweenLocalEuler(Vector3.UnitZ * degrees, seconds)
            .Ease(Ease.Linear).OnPhysicsStep().Unscaled().Id(SwingId).OnUpdate(FollowNeedle);

    private static void StopNeedle() => Tweens.Kill(SwingId);

    private int ZoneOfNeedle()
    {
        var degrees = _arrowPivotPoint.LocalEuler.Z;
        return ZoneAt(degrees > 180 ? degrees - 360 : degrees);
    }

    private void FollowNeedle()
    {
        if (ZoneOfNeedle() != _lastIndex)
            ReadNeedle();
    }

    private void ReadNeedle()
    {
        _lastIndex = ZoneOfNeedle();
        var factor = _multiplierTexts[_lastIndex].Multiplier - (_isLeaderboardDynamic ? 1 : 0);
        _rewardMoney = Game.gameWinMoney * factor;
        _rewardHair = Game.GameHairLength * factor;
        _buttonDiamondText.Text =
            _isLeaderboardDynamic ? $"{_rewardMoney}" : $"<size=40>{CorvUtil.CLAIM}</size>\n{_rewardMoney}";
        _league?._buttonHairText.Text = $"{_rewardHair}";
    }

    /// <summary>What the bar needs besides when it also multiplies the league score.</summary>
    public sealed class LeagueWidgets
    {
        public required KestraButton _continueButton;
        public required Image _diamondRewardIcon;
        public required Label _rewardPlusText;
        public required Label _hairPlusText;
        public required Label _buttonHairText;

        public Vector3 DiamondOrigin => _diamondRewardIcon.Transform.Position;

        public void Clear()
        {
            _continueButton.Object.SetActive(false);
            _rewardPlusText.Text = _hairPlusText.Text = "";
        }
    }
}
