/*
 * Carries out what a touch does to the game: pick-ups vanish and are counted or paid, modes and
 * jumps start or stop, and the finish changes the game's status. OnTriggerEnter raises a hub event
 * by tag, and the handlers subscribed here answer it for as long as the component is enabled. They
 * share the hub reference and the level's totals, which OnGameResultDetermined reports after a
 * win. Handlers that use the hub need AwakeM to have run before the first contact.
 */
namespace Curlquest.Gameplay;

// The plain consequences of a contact. Looks, sounds and the end of the run have listeners of their own.
public sealed partial class PlayerTriggerController
{
    /// <summary>
    /// Money for one diamond: three of them add 30.
    /// </summary>
    private const int DiamondValue = 10;
    private const int BonusLevelFinishHairs = 6;
    /// <summary>
    /// How long a used speed pad stays in sight, with its collider already off.
    /// </summary>
    private const float SpeedPadLingerSeconds = 1.5f;

    /// <summary>
    /// The events belong to the types, not to this object, so a subscription outlives a disabled
    /// component unless OnDisable takes it back. Every line added here needs its twin there;
    /// without it, a second enable would subscribe the handler twice and one key would count as
    /// two.
    /// </summary>
    protected override void OnEnable()
    {
        GameManager.OnGameResultDetermined += OnGameResultDetermined;
        PlayerController.OnPlayerCollectedHair += OnPlayerCollectedHair;
        PlayerController.OnPlayerCollectedDynamicHair += OnPlayerCollectedDynamicHair;
        PlayerController.OnPlayerCollectedChestKey += OnPlayerCollectedChestKey;
        PlayerController.OnPlayerCollectedBooster += OnPlayerCollectedBooster;
        PlayerController.OnPlayerCollectedComboBooster += OnPlayerCollectedComboBooster;
        PlayerController.OnPlayerTouchedFinish += OnPlayerTouchedFinish;
        PlayerController.OnPlayerTouchedActivaterButton += OnPlayerTouchedActivaterButton;
        PlayerController.OnPlayerTouchedFailCollider += OnPlayerTouchedFailCollider;
        PlayerController.OnPlayerTouchedSwing += OnPlayerTouchedSwing;
        PlayerController.OnPlayerLostHair += OnPlayerLostHair;
        PlayerController.OnPlayerTouchedBattlePassCurrency += OnPlayerTouchedBattlePassCurrency;
        PlayerController.OnPlayerCollectedExclusiveItemOnLane += OnPlayerCollectedExclusiveItemOnLane;
        PlayerController.OnPlayerCollectedDiamond += OnPlayerCollectedDiamond;
        PlayerController.OnPlayerTouchedSkaterStart += OnPlayerTouchedSkaterStart;
        PlayerController.OnPlayerTouchedSkaterFinish += OnPlayerTouchedSkaterFinish;
        PlayerController.OnPlayerTouchedTrampoline += OnPlayerTouchedTrampoline;
        PlayerController.OnPlayerTouchedTrampolineLandPoint += OnPlayerTouchedTrampolineLandPoint;
        PlayerController.OnPlayerTouchedSpeedCollectable += OnPlayerTouchedSpeedCollectable;
        PlayerController.OnPlayerTouchedIceWayStart += OnPlayerTouchedIceWayStart;
        PlayerController.OnPlayerTouchedIceWayFinish += OnPlayerTouchedIceWayFinish;
    }

    protected override void OnDisable()
    {
        GameManager.OnGameResultDetermined -= OnGameResultDetermined;
        PlayerController.OnPlayerCollectedHair -= OnPlayerCollectedHair;
        PlayerController.OnPlayerCollectedDynamicHair -= OnPlayerCollectedDynamicHair;
        PlayerController.OnPlayerCollectedChestKey -= OnPlayerCollectedChestKey;
        PlayerController.OnPlayerCollectedBooster -= OnPlayerCollectedBooster;
        PlayerController.OnPlayerCollectedComboBooster -= OnPlayerCollectedComboBooster;
        PlayerController.OnPlayerTouchedFinish -= OnPlayerTouchedFinish;
        PlayerController.OnPlayerTouchedActivaterButton -= OnPlayerTouchedActivaterButton;
        PlayerController.OnPlayerTouchedFailCollider -= OnPlayerTouchedFailCollider;
        PlayerController.OnPlayerTouchedSwing -= OnPlayerTouchedSwing;
        PlayerController.OnPlayerLostHair -= OnPlayerLostHair;
        PlayerController.OnPlayerTouchedBattlePassCurrency -= OnPlayerTouchedBattlePassCurrency;
        PlayerController.OnPlayerCollectedExclusiveItemOnLane -= OnPlayerCollectedExclusiveItemOnLane;
        PlayerController.OnPlayerCollectedDiamond -= OnPlayerCollectedDiamond;
        PlayerController.OnPlayerTouchedSkaterStart -= OnPlayerTouchedSkaterStart;
        PlayerController.OnPlayerTouchedSkaterFinish -= OnPlayerTouchedSkaterFinish;
        PlayerController.OnPlayerTouchedTrampoline -= OnPlayerTouchedTrampoline;
        PlayerController.OnPlayerTouchedTrampolineLandPoint -= OnPlayerTouchedTrampolineLandPoint;
        PlayerController.OnPlayerTouchedSpeedCollectable -= OnPlayerTouchedSpeedCollectable;
        PlayerController.OnPlayerTouchedIceWayStart -= OnPlayerTouchedIceWayStart;
        PlayerController.OnPlayerTouchedIceWayFinish -= OnPlayerTouchedIceWayFinish;
    }

    /// <summary>
    /// Collider and object are switched off separately, so whoever puts the pick-up back into play
    /// has to switch both on. With only the object active again, she would run through it without
    /// collecting it.
    /// </summary>
    private static void Take(Collider pickUp)
    {
        pickUp.Enabled = false;
        pickUp.Object.SetActive(false);
    }

    private void OnPlayerCollectedHair(Collider other) => Take(other);

    /// <summary>
    /// The whole parent is hidden here, not just the object that was touched. Without a parent only
    /// the collider goes off, and the object stays in sight.
    /// </summary>
    private void OnPlayerCollectedDynamicHair(Collider other)
    {
        other.Enabled = false;
        other.Transform.Parent?.Object.SetActive(false);
    }

    private void OnPlayerCollectedDiamond(Collider other)
    {
        PrefManager.ChangeMoney(DiamondValue, 1, 0);
        Take(other);
    }

    private void OnPlayerCollectedChestKey(Collider other)
    {
        // Only counted here; the total is announced by OnGameResultDetermined, and only if the
        // level is won.
        totalCollectedKeys++;
        Haptics.Play(HapticType.MediumImpact);
        Take(other);
    }

    /// <summary>
    /// The touched object itself must carry a BoosterGO, since its type decides which booster
    /// starts. The component is still read after the object has been deactivated.
    /// </summary>
    private void OnPlayerCollectedBooster(Collider other)
    {
        totalCollectedBooster++;
        Haptics.Play(HapticType.Warning);
        other.Object.SetActive(false);
        BoosterManager.instance.ActivateBooster(other.Object.Get<BoosterGO>()!.BoosterType, playerController);
    }

    /// <summary>
    /// The booster is collected before its group hears of it, so the group reacts to a collection
    /// already made. Either component may be absent, and its step is then skipped; the total goes
    /// up regardless.
    /// </summary>
    private void OnPlayerCollectedComboBooster(Collider other)
    {
        Haptics.Play(HapticType.MediumImpact);
        totalCollectedComboBooster++;
        other.Object.Get<ComboBoosterObject>()?.Collect();
        other.Transform.Parent?.Object.Get<ComboBoosterGroup>()?.OnGroupObjectCollected();
    }

    /// <summary>
    /// Leaves the finish unable to fire twice: its collider goes off and its tag is cleared, so
    /// EventFor no longer matches it. Setting the status to Finish also makes CanFail false, so an
    /// obstacle touched behind the line does not fail her while that status lasts.
    /// </summary>
    private void OnPlayerTouchedFinish(Collider other)
    {
        var game = GameManager.instance;
        game.gameWinMoney = 0;
        // She is detached from any parent, so that nothing she was riding carries her on.
        Transform.SetParent(null);
        other.Enabled = false;
        other.Object.Tag = CorvUtil.UNTAGGED;
        game.ActiveStatus = GameStatus.Finish;

        // On a bonus level AddHair runs six times, once for each hair granted.
        if (game.IsBonusLevel)
        {
            for (int i = 0; i < BonusLevelFinishHairs; i++)
                playerController.PlayerVisualController.AddHair();
        }

        // BeginLevel hid this when the run started.
        playerController.ModelInfo.faceBase?.SetActive(true);
    }

    private void OnPlayerTouchedActivaterButton(Collider other) =>
        other.Object.GetInParent<ActivaterButton>()?.ButtonPushed();

    /// <summary>
    /// The tag cleared is the runner's own, not the obstacle's, so whatever looks for her by tag
    /// stops finding her. Zeroing the velocity removes the speed she had at the moment of contact.
    /// </summary>
    private void OnPlayerTouchedFailCollider(Collider other)
    {
        Object.Tag = CorvUtil.UNTAGGED;
        playerController.rb.Velocity = Vector3.Zero;
    }

    /// <summary>
    /// Each pick-up is worth one point, while the flag merely records that at least one was
    /// collected.
    /// </summary>
    private void OnPlayerTouchedBattlePassCurrency(Collider other)
    {
        PrefManager.BattlePassCurrencyCollected = true;
        Haptics.Play(HapticType.MediumImpact);
        other.Object.SetActive(false);
        GameManager.instance.GameBattlePassPoint++;
        AnalyticsManager.Instance.SendBattlePassEvent(
            PrefManager.GetLevel, "currency_collected", new() { ["event_theme"] = BattlePassValues.EventTheme });
    }

    /// <summary>
    /// An object without the component, or whose ShopItem is null, is ignored: it stays on the
    /// lane, with no haptics and no event sent. Otherwise the pick-up is stored in GameManager
    /// before the visual controller is told about it.
    /// </summary>
    private void OnPlayerCollectedExclusiveItemOnLane(Collider other)
    {
        if (other.Object.Get<ExclusiveItemOnLane>() is not { ShopItem: { } item } pickUp)
            return;

        Haptics.Play(HapticType.MediumImpact);
        other.Object.SetActive(false);
        GameManager.instance.CollectedExclusiveItemOnLane = pickUp;
        AnalyticsManager.Instance.SendEvent(
            PrefManager.GetLevel, "exclusive_item_on_lane_collected", new() { ["id"] = item.ItemId });
        playerController.PlayerVisualController.OnPlayerCollectedExclusiveItemOnLane(pickUp);
    }

    private void OnPlayerTouchedSkaterStart(Collider other) => playerController.SetSkaterMode();

    private void OnPlayerTouchedSkaterFinish(Collider other) => playerController.CloseSkaterMode();

    private void OnPlayerTouchedIceWayStart(Collider other) => playerController.SetIceWayMode();

    private void OnPlayerTouchedIceWayFinish(Collider other) => playerController.CloseIceWayMode();

    /// <summary>
    /// The trampoline supplies the whole jump: where it lands, how strong it is and how long it
    /// lasts. The touched object must therefore carry a Trampoline component with its land point
    /// set.
    /// </summary>
    private void OnPlayerTouchedTrampoline(Collider other)
    {
        Haptics.Play(HapticType.MediumImpact);
        var trampoline = other.Object.Get<Trampoline>()!;
        playerController.MovementController.Jump(
            trampoline.trampolineLandPoint.Position, trampoline.jumpValue, trampoline.jumpDuration);
        trampoline.isInteracted = true;
    }

    /// <summary>
    /// EventFor has no tag for this event, so a land point's collider does not lead here through
    /// OnTriggerEnter.
    /// </summary>
    private void OnPlayerTouchedTrampolineLandPoint(Collider other) => playerController.MovementController.Land();

    /// <summary>
    /// The collider goes off at once, so one pad speeds her up once, but the pad is hidden only
    /// after the delay. If she touches it at 0 s and a restart puts it back into play at 1 s with
    /// its collider on, the callback at 1.5 s sees that and leaves it visible.
    /// </summary>
    private void OnPlayerTouchedSpeedCollectable(Collider other)
    {
        other.Enabled = false;
        playerController.MovementController.DynamicSpeedForSpeedUpCollectable();
        Run.After(SpeedPadLingerSeconds, () =>
        {
            // Pooled: after a quick restart it is already waiting in the new level.
            if (!other.Enabled)
                other.Object.SetActive(false);
        });
    }
}
