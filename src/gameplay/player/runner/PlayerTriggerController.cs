/*
 * Receives the runner's trigger contacts and passes each one on as a hub event chosen by the
 * object's tag. Subscribers, this class among them, then do the actual work, so a new kind of
 * object needs a tag in EventFor and a handler. The public totals grow during the level and are
 * announced once the result is a win. ResetProgress has to run between levels, or the old counts
 * carry over.
 */
namespace Curlquest.Gameplay;

/// <summary>Turns whatever the runner touches into one of the hub's events, by its tag, and keeps the level's totals.</summary>
public sealed partial class PlayerTriggerController : Component
{
    /// <summary>
    /// While set, contacts are dropped before anything happens, so they raise no event and the
    /// finish does not close a mode.
    /// </summary>
    public bool DontTrigger;

    /// <summary>
    /// This class raises the booster, combo, key, swing and hair loss totals itself. The normal,
    /// mega, magnet and x2 hair totals it only resets and reports, so they have to be counted by
    /// whoever adds the hair.
    /// </summary>
    public int totalCollectedNormalHair;
    public int totalCollectedMegaHair;
    public int totalCollectedBooster;
    public int totalCollectedComboBooster;
    public int totalCollectedKeys;
    public int totalCollectedHairWithMagnetBooster;
    public int totalCollectedHairWithx2Booster;
    public int totalCollectedSwing;
    public int totalPlayerHairLoss;

    private PlayerController playerController = null!;

    /// <summary>
    /// Obstacles count only during a run: before it, after the finish and in the level editor their
    /// contacts are ignored.
    /// </summary>
    private static bool CanFail =>
        GameManager.instance.ActiveStatus == GameStatus.InGame && !LevelEditor.IsActive;

    public void AwakeM(PlayerController hub) => playerController = hub;

    public void ResetProgress()
    {
        totalCollectedNormalHair = 0;
        totalCollectedMegaHair = 0;
        totalCollectedBooster = 0;
        totalCollectedComboBooster = 0;
        totalCollectedKeys = 0;
        totalCollectedHairWithMagnetBooster = 0;
        totalCollectedHairWithx2Booster = 0;
        totalCollectedSwing = 0;
        totalPlayerHairLoss = 0;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (DontTrigger)
            return;

        // Both modes are closed before the event goes out, so finish listeners find her out of
        // skater and ice way mode.
        if (other.Object.Tag == CorvUtil.FINISH)
        {
            playerController.CloseSkaterMode();
            playerController.CloseIceWayMode();
        }

        // A tag without an event gives null, and the contact is then ignored.
        EventFor(other.Object.Tag)?.Invoke(other);
    }

    /// <summary>
    /// Reads the event at the moment of contact, so it reflects the current subscribers. A guarded
    /// tag whose condition fails falls through to null: a FAIL object touched while the status is
    /// Finish raises nothing.
    /// </summary>
    private static KestraAction<Collider>? EventFor(string tag) => tag switch
    {
        CorvUtil.HAIR_ADDER => PlayerController.OnPlayerCollectedHair,
        CorvUtil.DYNAMIC_HAIR_ADDER => PlayerController.OnPlayerCollectedDynamicHair,
        CorvUtil.ITEM_ON_LANE when RemoteValues.IsItemOnLaneOn => PlayerController.OnPlayerCollectedItemOnLane,
        CorvUtil.CHEST_KEY => PlayerController.OnPlayerCollectedChestKey,
        CorvUtil.FINISH => PlayerController.OnPlayerTouchedFinish,
        CorvUtil.FAIL when CanFail => PlayerController.OnPlayerTouchedFailCollider,
        CorvUtil.BOOSTER => PlayerController.OnPlayerCollectedBooster,
        CorvUtil.COMBO_BOOSTER => PlayerController.OnPlayerCollectedComboBooster,
        CorvUtil.ACTIVATER_BUTTON => PlayerController.OnPlayerTouchedActivaterButton,
        KestraConstants.TAG_REVERSE_AREA => PlayerController.OnPlayerTouchedReverseArea,
        KestraConstants.BATTLE_PASS_CURRENCY => PlayerController.OnPlayerTouchedBattlePassCurrency,
        KestraConstants.EXCLUSIVE_ITEM_ON_LANE => PlayerController.OnPlayerCollectedExclusiveItemOnLane,
        CorvUtil.DIAMOND_ADDER => PlayerController.OnPlayerCollectedDiamond,
        CorvUtil.SKATER_START => PlayerController.OnPlayerTouchedSkaterStart,
        CorvUtil.SKATER_FINISH => PlayerController.OnPlayerTouchedSkaterFinish,
        CorvUtil.TRAMPOLINE => PlayerController.OnPlayerTouchedTrampoline,
        CorvUtil.SPEEDCOLLECTABLE => PlayerController.OnPlayerTouchedSpeedCollectable,
        CorvUtil.ICEWAYSTARTER => PlayerController.OnPlayerTouchedIceWayStart,
        CorvUtil.ICEWAYFINISH => PlayerController.OnPlayerTouchedIceWayFinish,
        _ => null,
    };

    private void OnPlayerTouchedSwing(Collider swing) => totalCollectedSwing++;

    /// <summary>
    /// Adds the amount lost, not the length before it: losing 3 from a length of 10 adds 3.
    /// </summary>
    private void OnPlayerLostHair(int lengthBefore, int lost) => totalPlayerHairLoss += lost;

    /// <summary>
    /// A lost level announces nothing. After a win each total is sent, zeros included, and none is
    /// cleared here.
    /// </summary>
    private void OnGameResultDetermined(bool win)
    {
        if (!win)
            return;

        PlayerController.OnSuccessFullyCollectedNormalHair?.Invoke(totalCollectedNormalHair);
        PlayerController.OnSuccessFullyCollectedMegaHair?.Invoke(totalCollectedMegaHair);
        PlayerController.OnSuccessFullyCollectedBooster?.Invoke(totalCollectedBooster);
        PlayerController.OnSuccessFullyCollectedComboBooster?.Invoke(totalCollectedComboBooster);
        PlayerController.OnSuccessFullyCollectedKeys?.Invoke(totalCollectedKeys);
        PlayerController.OnSuccessFullyCollectedHairWithMagnetBooster?.Invoke(totalCollectedHairWithMagnetBooster);
        PlayerController.OnSuccessFullyCollectedHairWithx2Booster?.Invoke(totalCollectedHairWithx2Booster);
        PlayerController.OnSuccessFullyCollectedPlayerTouchedSwing?.Invoke(totalCollectedSwing);
        PlayerController.OnSuccessFullyLostHair?.Invoke(totalPlayerHairLoss);
    }
}
