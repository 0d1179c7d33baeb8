namespace StudioKestra;

/// <summary>Addresses, tags and template ids shared by the track, the level builder and the settings.</summary>
public static class KestraConstants
{
    public const string RateUsIOSLink = "https://curlquest.example/store/ios";
    public const string RateUsAndroidLink = "https://curlquest.example/store/android";

    public const string TAG_REVERSE_AREA = "ReverseArea";
    public const string BATTLE_PASS_CURRENCY = "BattlePassCurrency";
    public const string EXCLUSIVE_ITEM_ON_LANE = "ExclusiveItemOnLane";

    public const int BattlePassCurrencyPrefabID = 74;
    public const int BattlePassRemotePrefabID = 75;
    public const int ExclusiveItemOnLanePrefabID = 76;

    /// <summary>The level id of the sponsored bonus level.</summary>
    public const int BonusLevelID = 6007;
}
