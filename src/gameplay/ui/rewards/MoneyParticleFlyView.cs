namespace StudioKestra.UI;

/// <summary>Pays diamonds and flies them to the counter; also flies the run's hair to the league table.</summary>
public sealed class MoneyParticleFlyView : Component
{
    /// <summary>From the request of a payout until its last diamond has been counted.</summary>
    public const float PayoutSeconds = 3.5f;

    private const float FlightSeconds = 1;
    private const float PayoutGap = 0.1f;
    private const float PayoutPause = 1.5f;
    private const float RewardGap = 0.15f;
    private const float HairGap = 0.2f;

    private static readonly Vector3 Dip = new(0.5f, -0.5f, 0);
    private static readonly Vector3 Swerve = new(0.5f, 0, 0);
    private static readonly Vector3 HighArc = new(0.5f, 1.5f, 0);
    private static readonly Vector3 HairArc = new(1.3f, 1.3f, 0);
    private static readonly Vector3 BesideScore = new(-0.21582f, 0, 0);

    public required Transform _startPos;
    public required Transform _hairStartPos;
    public required Transform _targetPos;
    public required SceneObject _money;
    public required SceneObject _hair;
    public required Label _moneyText;

    /// <summary>A second counter, over the menu's own and over every screen, that counts a payout in.</summary>
    public required SceneObject _moneyPanel;
    public required SceneObject _moneyParentObject;
    public required SceneObject _hairParentObject;
    public int _particleCount = 20;
    public int _hairsCount = 5;

    private Routine? _moneyRoutine;
    private Routine? _hairRoutine;

    private static UIManager Hub => UIManager.Instance;

    // The league pays as the win screen opens, which a prize from the road covers with the shop and the showroom.
    private static bool IsShopOpen => GameManager.instance.ActiveStatus is GameStatus.Shop or GameStatus.ShowroomPanel;

    public void SetStartPosition(Vector3 position) => _startPos.Position = position;

    /// <summary>
    /// Pays the level's diamonds one frame from now. A request replaces the running one, so two in a frame pay once.
    /// </summary>
    /// <param name="isWin">Whether the next level follows, or a retry.</param>
    /// <param name="type">The currency, for analytics.</param>
    /// <param name="source">What earned it, for analytics.</param>
    /// <param name="isLevelEndDynamicLeaderboard">Only counts the label up: nothing flies and nothing follows.</param>
    /// <param name="increaseLevelIfCan">Whether to move on when the diamonds have landed.</param>
    /// <param name="resetGameWinMoney">Whether to clear the level's diamonds once they are paid.</param>
    public void MoneyFly(
        bool isWin, EventInfoType type, EventInfoType source, bool isLevelEndDynamicLeaderboard,
        bool increaseLevelIfCan, bool resetGameWinMoney)
    {
        _moneyRoutine?.Stop();
        _moneyRoutine = StartRoutine(MoneyFlyIE());

        IEnumerator<Wait> MoneyFlyIE()
        {
            yield return Wait.Frame;
            var before = PrefManager.GetMoney;
            ShowMoneyPanel(!IsShopOpen);
            PayLevel(type, source, resetGameWinMoney);

            var fliesHigh = RemoteValues.LevelEndDiamondAnimationActive;
            var path = PathToCounter(_startPos.Position, fliesHigh ? HighArc : Dip, fliesHigh ? HighArc : Swerve);
            for (var i = 0; i < _particleCount; i++)
            {
                Action? onArrival = i == 0 ? () => CountLabelFrom(before) : null;
                if (isLevelEndDynamicLeaderboard)
                    onArrival?.Invoke();
                else
                    Launch(_money, _moneyParentObject, path, onArrival);
                yield return Wait.Seconds(PayoutGap);
            }

            yield return Wait.Seconds(PayoutPause);
            ShowMoneyPanel(false);
            if (fliesHigh || isLevelEndDynamicLeaderboard || !increaseLevelIfCan)
                yield break;
            if (isWin)
                Hub.OnCallAfterMoneyFly?.Invoke(true);
            else
                Hub.OnRetryButton?.Invoke();
        }
    }

    public void JustMoneyFly(Vector3 start, int amount)
    {
        _moneyRoutine?.Stop();
        _moneyRoutine = StartRoutine(FlyReward(start, amount));
    }

    public void HairFly(Transform target)
    {
        _hairRoutine?.Stop();
        _hairRoutine = StartRoutine(FlyHair(target));
    }

    public void CloseHairs() => Hub.PoolReturnAllObject(_hair);

    public void CloseDiamonds() => Hub.PoolReturnAllObject(_money);

    protected override void OnCreate()
    {
        Hub.OnMoneyParticleFlySetStartPosition += SetStartPosition;
        Hub.OnMoneyParticleFlyMoneyFly += MoneyFly;
        Hub.OnMoneyParticleFlyJustMoneyFly += JustMoneyFly;
        Hub.OnMoneyParticleFlyHairFly += HairFly;
        Hub.OnMoneyParticleFlyCloseHairs += CloseHairs;
        Hub.OnMoneyParticleFlyCloseDiamonds += CloseDiamonds;
        Hub.OnMoneyParticleFlyMoneyPanelControl += ShowMoneyPanel;
        Hub.OnResetUI += () => ShowMoneyPanel(false);
        Hub.OnShopOpened += () => ShowMoneyPanel(false);
        Hub.OnShopOpened += CloseHairs;
    }

    private void ShowMoneyPanel(bool show)
    {
        _moneyText.Text = $"{PrefManager.GetMoney}";
        _moneyPanel.SetActive(show);
    }

    private static void PayLevel(EventInfoType type, EventInfoType source, bool resetGameWinMoney)
    {
        var amount = GameManager.instance.gameWinMoney;
        if (resetGameWinMoney)
            GameManager.instance.gameWinMoney = 0;
        AnalyticsManager.Instance.SendTransaction(
            PrefManager.GetLevel, type.ToString(), amount, amount + PrefManager.GetMoney, source.ToString());
        PrefManager.ChangeMoney(amount, 0, FlightSeconds);
    }

    private IEnumerator<Wait> FlyReward(Vector3 start, int amount)
    {
        yield return Wait.Frame;
        var path = PathToCounter(start, Dip, Swerve);
        PrefManager.ChangeMoney(amount, _particleCount * RewardGap + FlightSeconds, 0);
        for (var i = 0; i < _particleCount; i++)
        {
            Launch(_money, _moneyParentObject, path);
            yield return Wait.Seconds(RewardGap);
        }
        yield return Wait.Seconds(FlightSeconds);
        CloseDiamonds();
    }

    private IEnumerator<Wait> FlyHair(Transform target)
    {
        yield return Wait.Frame;
        var start = _hairStartPos.Position;
        var path = InPlaneOfStart([start, start + HairArc, target.Position + BesideScore]);
        for (var i = 0; i < _hairsCount && !IsShopOpen; i++)
        {
            Launch(_hair, _hairParentObject, path);
            yield return Wait.Seconds(HairGap);
        }
        yield return Wait.Until(() => !target.Object.ActiveInHierarchy);
        CloseHairs();
    }

    private Vector3[] PathToCounter(Vector3 start, Vector3 takeOff, Vector3 bend)
    {
        var end = _targetPos.Position;
        return InPlaneOfStart([start, start + takeOff, (start + end) / 2 + bend, end]);
    }

    private static Vector3[] InPlaneOfStart(Vector3[] path) =>
        Array.ConvertAll(path, point => point with { Z = path[0].Z });

    private static void Launch(SceneObject template, SceneObject parent, Vector3[] path, Action? onArrival = null)
    {
        var icon = Hub.PoolGetObject(template);
        var transform = icon.Transform;

        // It may have been taken back in mid-air.
        transform.KillTweens();
        transform.SetParent(parent.Transform);
        transform.LocalScale = Vector3.One;
        transform.Position = path[0];
        icon.SetActive(true);
        transform.TweenPath(path, FlightSeconds, PathShape.CatmullRom).Ease(Ease.InOutSine).OnPhysicsStep()
            .OnComplete(() => Land(icon))
            .OnComplete(() => onArrival?.Invoke());
    }

    private static void Land(SceneObject icon)
    {
        if (!icon.Active)
            return;
        Haptics.Play(HapticType.LightImpact);
        GameManager.instance.AudioManager.PlayAudio(AudioType.DiamondFly, 0, 1);
        Hub.PoolReturnObject(icon);
    }

    private void CountLabelFrom(int before) => _moneyText.TweenCount(before, PrefManager.GetMoney, FlightSeconds);
}
