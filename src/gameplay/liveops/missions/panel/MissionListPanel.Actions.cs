/*
 * Leads the player from a mission to the place where it can be done, and hands over a reward that
 * has been claimed. A tap on a mission's go button hides the panel before the shop, the league or
 * the booster panel opens. An item reward hides it too and ends in the shop with the item
 * equipped, while diamonds are paid with the panel left open. The claiming code stores the claim
 * before it calls Pay.
 */
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Gameplay;

// Where the panel sends the player, and what it hands over.
public abstract partial class MissionListPanel
{
    private const float PaySeconds = 0.5f;

    // As many as unlock an item in the shop, so that its cell there offers no more of them.
    private const int AdsCredited = 3;

    /// <summary>Leads to the place where a mission of this kind can be worked on.</summary>
    public void OnGoButtonClicked(DailyMissionType dailyMissionType)
    {
        // There is no screen to lead to for these two, so the panel stays open.
        if (dailyMissionType is Login_to_Curlquest or Watch_an_AD)
            return;

        _panelController.HidePanel();
        // A kind without a case, such as Complete_x_levels, only has the panel closed.
        switch (dailyMissionType)
        {
            case Unlock_x_new_Hair_Style or Change_your_hair_style or Play_a_level_with_the_xnd_hair_style:
                OpenShop(ShopType.HairStyle);
                break;
            case Unlock_x_new_Hair_Color or Change_your_hair_color:
                OpenShop(ShopType.Hair);
                break;
            case Unlock_x_new_Character or Change_your_character or Spend_x_Diamond:
                OpenShop(ShopType.Player);
                break;
            case Unlock_x_new_Accessory or Equip_another_accessory:
                OpenShop(ShopType.Accessory);
                break;
            case Check_your_leaderboard_position:
                _uiManager.OnOpenLeaderboard?.Invoke();
                break;
            case Change_your_name_on_leaderboard:
                _uiManager.OnOpenLeaderboard?.Invoke();
                _uiManager.OnLeaderboardNameChangePopupShow?.Invoke();
                break;
            case Upgrade_your_Magnet_Booster_x or Upgrade_your_x2_Booster_x_time:
                _uiManager.ShowBoosterUpgradePanel();
                break;
        }
    }

    protected void Pay(DayReward reward)
    {
        // An item goes before diamonds: when there is one, the amount is not paid.
        if (reward.Item is { } item)
        {
            Give(item);
            return;
        }

        PrefManager.ChangeMoney(reward.Amount, PaySeconds, 0);
        Diamonds.Report(reward.Amount, nameof(EventInfoType.daily_mission_claim_button));
        _coinAnimation.AnimateCoin(_coinAnimationStartPoint, null);
    }

    /// <summary>
    /// The day is counted from 1 here, so callers that hold a zero-based index add one first.
    /// </summary>
    protected void ReportClaim(string rewardId, int day) => AnalyticsManager.Instance.SendButtonTapped(
        PrefManager.GetLevel,
        _claimButton.EventName,
        new() { ["reward_id"] = rewardId, ["day"] = day },
        EventSource.daily_missions);

    /// <summary>
    /// The item is unlocked and made active before the character is updated and the shop opens, so
    /// both come after the change. The sub-tab is chosen last, once the shop has been opened.
    /// </summary>
    private void Give(ShopItemData item)
    {
        for (var i = 0; i < AdsCredited; i++)
            ShopPrefManager.IncrementAdCount(item.ItemId);
        _uiManager.OnUnlockShopItem?.Invoke(item.ItemId, EventSource.Undefined);
        ShopPrefManager.SetActiveItem(item.ShopType, item.ItemId);
        _panelController.HidePanel();
        PlayerCreater.instance.UpdateCharacter([item.ShopType]);
        OpenShop(item.ShopType);
        _uiManager.OnOpenShopTabSubTab?.Invoke(item.ShopType, item.SubShopType);
    }

    private void OpenShop(ShopType kind) => _uiManager.ProcessToShop(kind, EventSource.daily_missions);
}
