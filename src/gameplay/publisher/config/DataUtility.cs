namespace Curlquest.Gameplay;

/// <summary>Feature switches that depend on several remote keys or on the player's progress.</summary>
public static class DataUtility
{
    // Set by the menu's countdowns when they run out.
    public static bool IsBattlePassTimeEnded;
    public static bool IsMummyOfferTimeEnded;

    public static GameData GameData => GameData.Instance;
    public static PlayerData PlayerData => PlayerData.Instance;

    /// <summary>The shop item of the limited-time rewarded offer.</summary>
    public static string LimitedTimeOffer1RW => "Player30";

    public static int MaxLevelCount => AssetFiles.List("levels", "*.json").Count;

    public static bool IsDiscountActive =>
        RemoteValues.ShopDiscountAvailable
        && RemoteValues.ShopDiscountID > PrefManager.LastPassedDiscountId
        && ShopPrefManager.RemainingRandomUnlockItemCount() > 0;

    public static bool IsHalloweenThemeActive => PrefManager.ActiveTheme == nameof(ThemeType.halloween_theme);
    public static bool IsChristmasThemeActive => PrefManager.ActiveTheme == nameof(ThemeType.christmas_theme);
    public static bool IsValentinesThemeActive => PrefManager.ActiveTheme == nameof(ThemeType.valentines_theme);

    public static bool IsDailyMissionActive =>
        RemoteValues.DailyMissionActive
        || (RemoteValues.IsHalloweenActive && PrefManager.IsHalloweenThemeUnlocked && !PrefManager.IsHalloweenEventEnded);

    public static DateTime DailyMissionEndTime => RemoteValues.ParseDate(RemoteValues.HalloweenEndTime);

    public static bool DirectSalesActive => RemoteValues.QuonSalesActive || RemoteValues.LunevraSalesActive;

    public static bool IsExclusiveItemOnLaneLevel =>
        RemoteValues.ExclusiveItemOnLaneActive
        && IsItemLevel(
            PrefManager.ExclusiveItemOnLaneIndex,
            RemoteValues.ExclusiveItemStartLevel,
            RemoteValues.ExclusiveItemOnLaneFrequency);

    public static bool IsPetItemOnLaneLevel =>
        RemoteValues.PetItemOnLaneActive
        && RemoteValues.PetsEnabled
        && IsItemLevel(
            PrefManager.PetItemOnLaneIndex, RemoteValues.PetItemStartLevel, RemoteValues.PetItemOnLaneFrequency);

    public static void Initialize()
    {
        IsBattlePassTimeEnded = false;
        IsMummyOfferTimeEnded = false;
    }

    // A sequence's first item comes as soon as the player is far enough; the later ones keep to the rhythm.
    private static bool IsItemLevel(int itemsGiven, int startLevel, int frequency)
    {
        var sinceStart = PrefManager.GetLevel - startLevel;
        var remainder = frequency == 0 ? sinceStart : sinceStart % frequency;
        return sinceStart >= 0 && (itemsGiven == 0 || remainder == 0);
    }
}
