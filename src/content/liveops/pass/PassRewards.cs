/*
 * Makes the list of rewards that the pass can give, each with an id, a way to get its icon and a
 * name to show. List joins two kinds: Amounts for things that are counted, and Items for numbered
 * shop items. PassScreen hands the result to the pass's controller.
 */
namespace Curlquest.Content;

/// <summary>What the pass's rewards look like, and what they are called.</summary>
public static class PassRewards
{
    public static BattlePassRewardList List() => new()
    {
        RewardItems =
        [
            .. Amounts("diamond", Icon.Diamonds, "Diamonds", 500, 1000, 1500, 2000, 3000),
            .. Amounts("chestkey", Icon.Key, "Chest Key", 1, 3),
            .. Amounts("fever", Icon.Flame, "Fever Mode", 1, 2),
            .. Amounts("startlonger", Icon.HairLonger, "Start Longer", 1, 2),
            .. Amounts("saveyourhair", Icon.HairSafe, "Save Your Hair", 1),
            .. Amounts("giftbox", Icon.Gift, "Gift Box", 1),
            .. Items(ShopType.Accessory, "ExclusiveAccessory", 21,
                "Pinwheel", "Watering Can", "Frog Hat", "Parasol", "Egg Basket",
                "Ukulele", "Ice Cream", "Sand Pail", "Lemonade", "Sun Hat"),
            .. Items(ShopType.Player, "Player", 33, [.. Enumerable.Repeat("Spring Outfit", 4)]),
            .. Items(ShopType.Player, "Player", 38, [.. Enumerable.Repeat("Summer Outfit", 4)]),
            .. Items(ShopType.Hair, "SpringBreakHair", 1, "Meadow Hair", "Pastel Hair"),
            .. Items(ShopType.Hair, "SummerHair", 1, "Beach Hair", "Melon Hair"),
        ],
    };

    /// <summary>
    /// The id joins type and amount, as in diamond_500. The name depends on size: 1 gives "Chest
    /// Key", 3 gives "Chest Key x3" and 500 gives "500 Diamonds".
    /// </summary>
    private static IEnumerable<BattlePassRewardItem> Amounts(string type, Sprite icon, string name, params int[] amounts) =>
        amounts.Select(amount => new BattlePassRewardItem($"{type}_{amount}", () => icon, amount switch
        {
            1 => name,
            < 10 => $"{name} x{amount}",
            _ => $"{amount} {name}",
        }));

    /// <summary>
    /// Numbers follow the order of the names, so inserting one renumbers those after it: "Pinwheel"
    /// is ExclusiveAccessory21_1 and "Sun Hat" ExclusiveAccessory30_1. The icon is looked up
    /// without the _1, and not until it is asked for.
    /// </summary>
    private static IEnumerable<BattlePassRewardItem> Items(
        ShopType kind, string series, int first, params string[] names) =>
        names.Select((name, i) =>
            new BattlePassRewardItem($"{series}{first + i}_1", () => ItemIcons.Of(kind, $"{series}{first + i}"), name));
}
