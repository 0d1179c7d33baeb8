/*
 * Shows or hides a level's optional extras at points that the caller supplies. The Create methods
 * don't depend on one another: the key is built from a prefab, while the others switch objects
 * already in the level on or off. IsExclusiveLevel also keeps the ordinary shop item off levels
 * that offer an exclusive one.
 */
namespace Curlquest.Gameplay;

// Every level has a point for each extra. Whether the extra appears depends on the player and the live settings.
public sealed partial class LevelInitializer
{
    public void CreateKey(Transform keyPoint)
    {
        if (LevelManager.Instance.GetPrefabInstanceWithID(KeyPrefabID) is not { } key)
            return;

        // The parent comes first because LocalPosition is relative to it; zero then puts the key
        // exactly on the point.
        key.SetParent(keyPoint);
        key.LocalPosition = Vector3.Zero;
        LevelManager.Instance.AddToCurrentObjects(key);
    }

    public void CreateBattlePassCurrency(Transform? passCurrencyP, Transform? passRemoteP)
    {
        if (passCurrencyP != null && passRemoteP != null && IsPassLive())
        {
            int frequency = RemoteValues.SecondBattlePassCurrencyFrequency;
            // Testing for 0 first keeps Mod from being called with it, and 0 hides the point. A
            // frequency of 3 shows it on levels 3, 6 and 9.
            passRemoteP.Object.SetActive(frequency != 0 && PrefManager.GetLevel.Mod(frequency) == 0);
            return;
        }

        // Also reached when only one point is missing, in which case the other is hidden even
        // while the pass is live.
        HideOrWarn(passCurrencyP, "passCurrencyP NULL!");
        HideOrWarn(passRemoteP, "passRemoteP NULL!");
    }

    public void CreateExclusiveItemOnLane(Transform? point)
    {
        if (point == null)
            return;

        ShopItemData? item = null;
        if (IsExclusiveLevel() && !GameManager.instance.IsBonusLevel)
        {
            var pickUp = point.Object.Get<ExclusiveItemOnLane>()!;
            pickUp.Initialize();
            item = pickUp.ShopItem;
        }

        point.Object.SetActive(item != null);
        if (item != null)
        {
            AnalyticsManager.Instance.SendEvent(
                PrefManager.GetLevel, "exclusive_item_on_lane_show", new() { ["id"] = item.ItemId });
        }
    }

    public void CreateComboBoosterGroupOnLane(List<Transform> groups)
    {
        // OfType drops the nulls of groups that have no ComboBoosterGroup, and those groups keep
        // their state.
        foreach (var row in groups.Select(group => group.Object.Get<ComboBoosterGroup>()).OfType<ComboBoosterGroup>())
        {
            bool isRocket = row.comboBoosterType == ComboBoosterType.ROCKET;
            row.Object.SetActive(isRocket ? RemoteValues.IsRocketBoosterOn : RemoteValues.IsFreezeBoosterOn);
        }
    }

    private static bool IsExclusiveLevel() =>
        DataUtility.IsExclusiveItemOnLaneLevel || DataUtility.IsPetItemOnLaneLevel;

    private static bool IsPassLive() =>
        RemoteValues.IsBattlePassActive
        && !DataUtility.IsBattlePassTimeEnded
        && !BattlePassPrefManager.GetAllTiersUnlocked()
        && PrefManager.GetLevel >= RemoteValues.BattlePassStartLevel;

    private static void HideOrWarn(Transform? point, string warning)
    {
        if (point == null)
            KestraLogger.WarningLog(warning, LogEnvironment.Production);
        else
            point.Object.SetActive(false);
    }
}
