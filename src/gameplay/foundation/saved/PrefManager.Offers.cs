/*
 * Saves the state of timed discounts, special offers and the battle pass. Most entries are
 * independent values in Prefs, and the caller keeps related ones in step, such as a discount's id
 * and its end date. The mummy offer is the exception: its unlock state and ad count live in
 * ShopPrefManager under the LimitedTimeOffer1RW item, so the shop and this class always agree on
 * them.
 */
namespace Curlquest.Gameplay;

// Discounts, offers and the battle pass.
public static partial class PrefManager
{
    public static int ActiveDiscountId
    {
        get => Prefs.GetInt("ActiveDiscountId", 0);
        set => Prefs.SetInt("ActiveDiscountId", value);
    }

    public static int LastPassedDiscountId
    {
        get => Prefs.GetInt("LastPassedDiscountId", 0);
        set => Prefs.SetInt("LastPassedDiscountId", value);
    }

    /// <summary>
    /// Reads as DateTime.MinValue when nothing is stored, which compares as long past. The setter
    /// does not touch ActiveDiscountId.
    /// </summary>
    public static DateTime DiscountEndDate
    {
        get => Saved.Date("DiscountEndDate");
        set => Saved.Store(value, "DiscountEndDate");
    }

    public static bool IsMummyOfferForceLandingDone
    {
        get => Saved.Flag("IsMummyOfferForceLandingDone");
        set => Saved.Store(value, "IsMummyOfferForceLandingDone");
    }

    public static int MummyOfferForceLandingLevelCount
    {
        get => Prefs.GetInt("MummyOfferForceLandingLevelCount", 0);
        set => Prefs.SetInt("MummyOfferForceLandingLevelCount", value);
    }

    /// <summary>
    /// Has no setter or key of its own; it turns true when the shop records the item as bought.
    /// </summary>
    public static bool IsMummyOfferUnlocked => ShopPrefManager.GetIsBuy(DataUtility.LimitedTimeOffer1RW);

    /// <summary>Setting it counts one more ad, whatever the value: the shop's count only ever goes up by one.</summary>
    public static int MummyOfferRWCount
    {
        get => ShopPrefManager.GetAdCount(DataUtility.LimitedTimeOffer1RW);
        // With a count of 2, assigning 5 gives 3, and assigning 0 does not reset it.
        // MummyOfferRWCount++ behaves as it reads.
        set => ShopPrefManager.IncrementAdCount(DataUtility.LimitedTimeOffer1RW);
    }

    /// <summary>
    /// Starts at 1 rather than 0, so the first session is already counted before anything is
    /// written.
    /// </summary>
    public static int JustForYouSessionCounter
    {
        get => Prefs.GetInt("JustForYouSessionCounter", 1);
        set => Prefs.SetInt("JustForYouSessionCounter", value);
    }

    public static int LevelEndPetOfferFreeCount
    {
        get => Prefs.GetInt("LevelEndPetOfferFreeCount", 0);
        set => Prefs.SetInt("LevelEndPetOfferFreeCount", value);
    }

    public static bool IsBattlePassForceLandingDone
    {
        get => Saved.Flag("IsBattlePassForceLandingDone");
        set => Saved.Store(value, "IsBattlePassForceLandingDone");
    }

    /// <summary>
    /// Separate from IsBattlePassForceLandingDone, with its own key: setting one leaves the other
    /// unchanged.
    /// </summary>
    public static bool BattlePassPopupForceLandingDone
    {
        get => Saved.Flag("BattlePassPopupForceLandingDone");
        set => Saved.Store(value, "BattlePassPopupForceLandingDone");
    }

    public static bool BattlePassCurrencyCollected
    {
        get => Saved.Flag("BattlePassCurrencyCollected");
        set => Saved.Store(value, "BattlePassCurrencyCollected");
    }

    /// <summary>
    /// Holds the last number assigned; setting BattlePassCurrencyCollected does not alter it.
    /// </summary>
    public static int BattlePassLevelCompletedCount
    {
        get => Prefs.GetInt("BattlePassLevelCompletedCount", 0);
        set => Prefs.SetInt("BattlePassLevelCompletedCount", value);
    }
}
