/*
 * Connects four test buttons to RewardManager, then shows or hides its own object by
 * RemoteValues.IsDebugActive. The diamond and chest key buttons go through Pay, which turns the
 * typed text into a number, while the item name is passed on as typed.
 */
using System.Globalization;

namespace StudioKestra.BattlePass;

/// <summary>Pays test rewards the way a tier would. Only developers see it.</summary>
public sealed class BattlePassDebugButtons : Component
{
    public required InputField diamondCount;
    public required InputField itemName;
    public required InputField chestKeyCount;
    public required KestraButton collectGiftBoxButton;
    public required KestraButton collectDiamondButton;
    public required KestraButton collectShopItemButton;
    public required KestraButton collectChestKeyButton;

    protected override void OnStart()
    {
        collectGiftBoxButton.Clicked += () => RewardManager.CollectGiftBox();
        collectDiamondButton.Clicked += () =>
            Pay(diamondCount, amount => RewardManager.CollectDiamond(collectDiamondButton.Rect, amount));
        collectShopItemButton.Clicked += () => RewardManager.CollectShopItem(itemName.Text);
        collectChestKeyButton.Clicked += () => Pay(chestKeyCount, RewardManager.CollectChestKey);
        Object.SetActive(RemoteValues.IsDebugActive);
    }

    private static void Pay(InputField typed, Action<int> collect)
    {
        // Text that is not a whole number in the range of int pays nothing: "12" calls collect
        // with 12, while "1,000" or a blank field is ignored.
        if (int.TryParse(typed.Text, CultureInfo.InvariantCulture, out int amount))
            collect(amount);
    }
}
