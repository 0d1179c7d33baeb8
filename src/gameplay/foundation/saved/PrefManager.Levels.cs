/*
 * Tracks what upcoming levels offer: the lane item cursors, chest keys, gift progress, bonus
 * levels and information panels already shown. The two lane cursors work like the digits of a
 * counter, the subtype moving first and carrying into the type. Keys and gift progress are plain
 * counters compared with a threshold, a constant for keys and a remote value for gifts. Reaching a
 * threshold changes nothing by itself: the caller spends the keys, or resets the progress and
 * moves the gift index on.
 */
namespace Curlquest.Gameplay;

// Chest keys, gifts and the cursors that decide what a level holds.
public static partial class PrefManager
{
    private const int KeysPerSet = 3;

    /// <summary>A cursor over <see cref="RemoteValues.item_on_lane_type"/>; setting it wraps.</summary>
    public static int ItemOnLaneTypeLoop
    {
        get => Prefs.GetInt(CorvUtil.ITEM_ON_LANE_TYPE_LOOP, 0);
        // Wraps on write against the list's present length: with 3 types, 3 becomes 0 and -1
        // becomes 2. The getter returns the stored index as it is.
        set => Prefs.SetInt(CorvUtil.ITEM_ON_LANE_TYPE_LOOP, Wrap(value, RemoteValues.item_on_lane_type.Count));
    }

    /// <summary>Running off its end carries into <see cref="ItemOnLaneTypeLoop"/>, so every pair gets a turn.</summary>
    public static int ItemOnLaneSubTypeLoop
    {
        get => Prefs.GetInt(CorvUtil.ITEM_ON_LANE_SUBTYPE_LOOP, 0);
        set
        {
            // With 4 subtypes, assigning 4 moves the type cursor on by one and stores 0 here. The
            // carry is a single step however far the value overshoots.
            var count = RemoteValues.item_on_lane_subtype.Count;
            if (value >= count)
                ItemOnLaneTypeLoop++;
            // A negative value goes to the last subtype and leaves the type cursor alone.
            Prefs.SetInt(CorvUtil.ITEM_ON_LANE_SUBTYPE_LOOP, Wrap(value, count));
        }
    }

    public static int ExclusiveItemOnLaneIndex
    {
        get => Prefs.GetInt("ExclusiveItemOnLaneIndex", 0);
        set => Prefs.SetInt("ExclusiveItemOnLaneIndex", value);
    }

    public static int PetItemOnLaneIndex
    {
        get => Prefs.GetInt("PetItemOnLaneIndex", 0);
        set => Prefs.SetInt("PetItemOnLaneIndex", value);
    }

    /// <summary>A JSON list of hair colour ids, the most recent last.</summary>
    public static string LastUnlocked5HairColor
    {
        get => Prefs.GetString("LastUnlocked5HairColor", "");
        set => Prefs.SetString("LastUnlocked5HairColor", value);
    }

    public static int LastCutPointLevel
    {
        get => Prefs.GetInt("LastCutPointLevelKey", 0);
        set => Prefs.SetInt("LastCutPointLevelKey", value);
    }

    public static int LastCutPointHairScore
    {
        get => Prefs.GetInt("LastCutPointHairScoreKey", 0);
        set => Prefs.SetInt("LastCutPointHairScoreKey", value);
    }

    public static bool BonusLevelPopupForceLandingDone
    {
        get => Saved.Flag("BonusLevelPopupForceLandingDone");
        set => Saved.Store(value, "BonusLevelPopupForceLandingDone");
    }

    public static int GetKeyCount() => Prefs.GetInt(CorvUtil.KEY, 0);
    /// <summary>
    /// Has no upper limit, so the count can pass a full set; that is why the checks below use &gt;=
    /// and not equality.
    /// </summary>
    public static void IncrementKeyCount() => Saved.Add(1, CorvUtil.KEY);
    /// <summary>
    /// Tests the keys already saved, whereas IsCurrentFullKey counts one not yet saved: with 2
    /// stored, this is false and that one true. Call the latter before IncrementKeyCount, not
    /// after.
    /// </summary>
    public static bool IsFullKey() => GetKeyCount() >= KeysPerSet;

    /// <summary>Whether the key being picked up completes a set.</summary>
    public static bool IsCurrentFullKey() => GetKeyCount() + 1 >= KeysPerSet;

    /// <summary>Uses up the key of one chest; the spare keys stay.</summary>
    public static void SpendKey() => Prefs.SetInt(CorvUtil.KEY, Math.Max(GetKeyCount() - 1, 0));

    public static int GetGiftProgress() => Prefs.GetInt(CorvUtil.GIFT_PROGRESS, 0);
    public static void SetGiftProgress(int value) => Prefs.SetInt(CorvUtil.GIFT_PROGRESS, value);
    public static void ResetGiftProgress() => SetGiftProgress(0);
    public static void IncrementGiftProgress() => Saved.Add(1, CorvUtil.GIFT_PROGRESS);
    /// <summary>
    /// Unlike SpendKey, this has no floor at 0.
    /// </summary>
    public static void DecrementGiftProgress() => Saved.Add(-1, CorvUtil.GIFT_PROGRESS);
    /// <summary>
    /// The threshold is remote, so a changed value can complete or reopen a gift without any new
    /// progress. For GetGiftLevel, level 5 with a threshold of 4 and progress 1 gives 5 + 4 - 1 - 1
    /// = 7.
    /// </summary>
    public static bool IsGiftProgressCompleted() => GetGiftProgress() >= RemoteValues.GiftOpenLevel;

    /// <summary>The level at whose end the current gift opens.</summary>
    public static int GetGiftLevel() => GetLevel + RemoteValues.GiftOpenLevel - GetGiftProgress() - 1;

    public static int GetGiftIndex() => Prefs.GetInt(CorvUtil.GIFT_INDEX, 0);
    public static void SetGiftIndex(int value) => Prefs.SetInt(CorvUtil.GIFT_INDEX, value);
    public static void IncrementGiftIndex() => Saved.Add(1, CorvUtil.GIFT_INDEX);
    public static void DecrementGiftIndex() => Saved.Add(-1, CorvUtil.GIFT_INDEX);

    public static bool GetBonusLevelUnlocked(int index) => Saved.Flag($"BonusLevelUnlocked{index}");
    /// <summary>
    /// Can only unlock. The index becomes part of the key, so index 2 is stored as
    /// BonusLevelUnlocked2, and renumbering bonus levels would hand saved unlocks to the wrong
    /// ones.
    /// </summary>
    public static void SetBonusLevelUnlocked(int index) => Saved.Store(true, $"BonusLevelUnlocked{index}");
    public static int GetBonusLevelCompleteCount(int index) => Prefs.GetInt($"BonusLevelCompleteCount{index}", 0);

    public static void SetBonusLevelCompleteCount(int index, int count) =>
        Prefs.SetInt($"BonusLevelCompleteCount{index}", count);

    /// <summary>
    /// The text of the type is part of the key, so renaming a panel type makes its panel count as
    /// not yet shown.
    /// </summary>
    public static bool GetInformationPanelInfo(InformationPanelType type) => Saved.Flag($"Is{type}Shown");

    public static void SetInformationPanelInfo(InformationPanelType type, bool value) =>
        Saved.Store(value, $"Is{type}Shown");

    /// <summary>
    /// Not a modulo: anything past the end becomes 0 and anything below 0 becomes the last index,
    /// so with a count of 3, 4 gives 0 and not 1. That suits cursors moved one step at a time.
    /// </summary>
    private static int Wrap(int index, int count) => index >= count ? 0 : index < 0 ? count - 1 : index;
}
