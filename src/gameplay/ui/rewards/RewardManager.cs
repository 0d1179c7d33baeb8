/*
 * Turns a reward id into events on the UI hub. GiveReward splits the id into a type and a number
 * and hands them to one of the Collect methods, which can also be called directly. Tier rewards
 * from the battle pass reach it only after Initialize has subscribed it. No state is kept here, so
 * whether the claiming panel closes depends on the reward type and on what the gift box and key
 * checks answer.
 */
using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>
/// Pays reward ids such as "diamond_500" or "Player33_1". It only raises events: whoever owns the count saves it.
/// </summary>
public static class RewardManager
{
    private const float IconSize = 350;
    private const float IconSeconds = 2.5f;

    private static UIManager Hub => UIManager.Instance;

    /// <summary>
    /// Call it once: a second call subscribes GiveReward again, and each tier reward would then be
    /// paid twice.
    /// </summary>
    public static void Initialize() => BattlePassPanelController.OnGiveTierReward += GiveReward;

    /// <summary>Pays one reward, and closes the claiming panel if the reward needs the screen.</summary>
    public static void GiveReward(UiRect buttonRect, string rewardId, Action? onClosePanel)
    {
        // "diamond_500" gives the type "diamond" and the amount 500, and parts after the second
        // are ignored. An id with no underscore, or with a second part such as "x", is logged and
        // pays nothing, and the panel stays open.
        if (rewardId.Split('_') is not [var type, var number, ..]
            || !int.TryParse(number, CultureInfo.InvariantCulture, out var amount))
        {
            KestraLogger.ErrorLog($"Not a valid reward id: {rewardId}", LogEnvironment.Production);
            return;
        }

        switch (type)
        {
            case "diamond":
                CollectDiamond(buttonRect, amount);
                break;
            case "giftbox":
                if (CollectGiftBox())
                    onClosePanel?.Invoke();
                break;
            case "chestkey":
                CollectChestKey(amount);
                // Asked after the keys are handed over, so that keys stored during the event count
                // towards a full set.
                if (PrefManager.IsFullKey())
                    onClosePanel?.Invoke();
                break;
            case "fever":
                CollectFeverMode(buttonRect, amount);
                break;
            case "startlonger":
                CollectStartLonger(buttonRect, amount);
                break;
            case "saveyourhair":
                CollectSaveYourHair(buttonRect, amount);
                break;
            default:
                // Any other type is taken as the name of a shop item: "Player33_1" opens the shop
                // on "Player33". Its number must parse but is not used.
                onClosePanel?.Invoke();
                CollectShopItem(type);
                break;
        }
    }

    public static void CollectDiamond(UiRect buttonRect, int diamond) =>
        Hub.OnMoneyParticleFlyJustMoneyFly?.Invoke(buttonRect.Transform.Position, diamond);

    /// <summary>False when the player already owns everything that a gift box could hold.</summary>
    public static bool CollectGiftBox()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is not { } prize)
        {
            KestraLogger.WarningLog("No item is left for a gift box.", LogEnvironment.Production);
            return false;
        }

        // The item is queued before the box opens, because the box ends by showing the showroom
        // popup, which takes the queued item. The true marks it as a prize, claimed without an ad.
        Hub.OnCharacterShowroomPopupPanelSetItem?.Invoke(prize.ItemId, true);
        Hub.OnCharacterShowroomPopupPanelGiftBoxOpened?.Invoke();
        return true;
    }

    public static void CollectChestKey(int keyCount) => Hub.OnChestKeyUIIncrementKeyCount?.Invoke(keyCount);

    public static void CollectFeverMode(UiRect buttonRect, int count) =>
        Hub.OnFeverModeIconFly?.Invoke(buttonRect.Transform.Position, IconSize, IconSeconds, count);

    public static void CollectStartLonger(UiRect buttonRect, int count) =>
        Hub.OnStartLongerIconFly?.Invoke(buttonRect.Transform.Position, IconSize, IconSeconds, count);

    public static void CollectSaveYourHair(UiRect buttonRect, int count) =>
        Hub.OnSaveYourHairIconFly?.Invoke(buttonRect.Transform.Position, IconSize, IconSeconds, count);

    public static void CollectShopItem(string itemName) =>
        Hub.OnShopControllerOpenShopUnlockAndSelectItem?.Invoke(itemName);
}
