/*
 * Holds the static events that link the runner with the rest of the game: things touched, totals
 * of a won level and changes to her hair. Because they are static, they outlive a body model, so a
 * subscriber has to remove its own handler. PlayerGameEndController adds its handlers in OnEnable
 * and removes them in OnDisable, so a disabled model's ending does not react to a touch. A field
 * without handlers is null, so raise it with ?.Invoke.
 */
namespace Curlquest.Gameplay;

public sealed partial class PlayerController
{
    // Things she picked up, each with the collider she touched.
    public static KestraAction<Collider>? OnPlayerCollectedHair;
    public static KestraAction<Collider>? OnPlayerCollectedDynamicHair;
    public static KestraAction<Collider>? OnPlayerCollectedItemOnLane;
    public static KestraAction<Collider>? OnPlayerCollectedChestKey;
    public static KestraAction<Collider>? OnPlayerCollectedBooster;
    public static KestraAction<Collider>? OnPlayerCollectedComboBooster;
    public static KestraAction<Collider>? OnPlayerTouchedBattlePassCurrency;
    public static KestraAction<Collider>? OnPlayerCollectedExclusiveItemOnLane;
    public static KestraAction<Collider>? OnPlayerCollectedDiamond;
    public static KestraAction<Collider>? OnPlayerTouchedSpeedCollectable;

    // Parts of the track she ran into.
    public static KestraAction<Collider>? OnPlayerTouchedReverseArea;
    public static KestraAction<Collider>? OnPlayerTouchedTrampoline;
    public static KestraAction<Collider>? OnPlayerTouchedTrampolineLandPoint;
    /// <summary>
    /// PlayerGameEndController answers with GameEnd as a win and does not pass the collider on, so
    /// lastFallTrigger becomes null.
    /// </summary>
    public static KestraAction<Collider>? OnPlayerTouchedFinish;
    public static KestraAction<Collider>? OnPlayerTouchedActivaterButton;
    /// <summary>
    /// PlayerGameEndController ends the run as a loss with ObstacleType.Undefined and keeps the
    /// collider in lastFallTrigger.
    /// </summary>
    public static KestraAction<Collider>? OnPlayerTouchedFailCollider;
    public static KestraAction<Collider>? OnPlayerTouchedSkaterStart;
    public static KestraAction<Collider>? OnPlayerTouchedSkaterFinish;
    public static KestraAction<Collider>? OnPlayerTouchedSwing;
    public static KestraAction<Collider>? OnPlayerTouchedIceWayStart;
    public static KestraAction<Collider>? OnPlayerTouchedIceWayFinish;

    // The level's totals, published once it is won.
    public static KestraAction<int>? OnSuccessFullyCollectedNormalHair;
    public static KestraAction<int>? OnSuccessFullyCollectedMegaHair;
    public static KestraAction<int>? OnSuccessFullyCollectedBooster;
    public static KestraAction<int>? OnSuccessFullyCollectedComboBooster;
    public static KestraAction<int>? OnSuccessFullyCollectedKeys;
    public static KestraAction<int>? OnSuccessFullyCollectedHairWithMagnetBooster;
    public static KestraAction<int>? OnSuccessFullyCollectedHairWithx2Booster;
    public static KestraAction<int>? OnSuccessFullyCollectedPlayerTouchedSwing;
    public static KestraAction<int>? OnSuccessFullyLostHair;

    /// <summary>Half a second after a cut: the hair length before it, and the length lost.</summary>
    public static KestraAction<int, int>? OnPlayerLostHair;

    /// <summary>Asks for that many cut hairs to be given back.</summary>
    public static KestraAction<int>? OnAddPlayerCuttedHair;

    public static KestraAction? OnPlayerHairCutted;
    public static KestraAction? OnPlayerGivenSecondChance;
    public static KestraAction? OnPlayerHairStyleChanged;
    public static KestraAction? OnPlayerMadeNewHighScore;
    /// <summary>
    /// PlayerController listens from OnCreate to OnDestroy, not just while enabled, so
    /// RaiseSaveHairShield checks that its object is active before it starts the shield routine.
    /// </summary>
    public static KestraAction? OnPlayerSaveHairShieldActive;
}
