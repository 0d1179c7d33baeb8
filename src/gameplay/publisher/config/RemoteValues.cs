using System.Globalization;

namespace Curlquest.Gameplay;

/// <summary>
/// Every remotely tuned value with its built-in default, read afresh on each access. The defaults leave most features
/// off; what players get is in <c>assets/config/default.json</c>.
/// </summary>
public static partial class RemoteValues
{
    /// <summary>Not a remote key: the finish plates move the camera only while this holds.</summary>
    public static bool AnimatableFinishCamera = true;

    private static float? _magnetRadius;

    /// <summary>Read once, on first use, which comes after the configuration of this run is merged.</summary>
    public static float MagnetRadius => _magnetRadius ??= Store.GetFloat("Magnet_radius", 3.5f);

    // Retired campaigns, which no key can bring back.
    public static bool IsChristmasActive => false;
    public static bool NewWalkAnimationActive => false;
    public static bool TandrelActive => false;

    /// <summary>Metres from the finish at which the roadside billboards close.</summary>
    public static int BillboardClosingDistance => Store.GetInt("billboard_closing_side_ads_meter", 320);

    private static RemoteConfig Store => RemoteConfig.GetInstance();

    /// <summary>For a key that is named by data and so has no property.</summary>
    public static int GetInt(string key, int value) => Store.GetInt(key, value);

    /// <summary>How the configuration writes a day.</summary>
    public const string DateFormat = "dd/MM/yyyy";

    /// <summary>A dated value such as <see cref="BattlePassEndTime"/>: midnight at the start of that day.</summary>
    /// <remarks>A malformed date lies long in the past, so that what it dates is over and the game still starts.</remarks>
    public static DateTime ParseDate(string dayMonthYear)
    {
        if (TryParseDate(dayMonthYear, out var date))
            return date;
        KestraLogger.WarningLog($"The remote date \"{dayMonthYear}\" is not {DateFormat}.", LogEnvironment.Development);
        return DateTime.UnixEpoch;
    }

    /// <summary>For a caller that does something else with a malformed date than let it lie in the past.</summary>
    public static bool TryParseDate(string? dayMonthYear, out DateTime date) =>
        DateTime.TryParseExact(dayMonthYear, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);

    /// <summary>Authoring defaults never apply in the game: the built-in ones stand.</summary>
    public static void SetEditorDefaultValues(RemoteValuesHelperSO? defaults) { }

    public static bool IsDynamicRewardedLevel() => IsDue(DynamicRewardStartLevel, DynamicRewardLevelFrequency);
    public static bool HasStartLongerHairButton() => IsDue(LongerHairButtonStartLevel, StartLongerHairFrequency);

    public static int[] GetDynamicRewardedProbability() =>
        Ints("dynamic_reward_multipliers", DynamicRewardMultipliers, DefaultDynamicRewardMultipliers, '-');

    public static int[] GetChestProbability() =>
        Ints("first_chest_prize_probability", ChestProbability, DefaultChestProbability, '-');

    public static float[] GetBoosterUpgradeSteps()
    {
        try
        {
            return SplitRemoteStringToFloat(BoosterUpgradeSteps);
        }
        catch (FormatException)
        {
            return Store.Malformed("booster_upgrade_steps", BoosterUpgradeSteps,
                SplitRemoteStringToFloat(DefaultBoosterUpgradeSteps));
        }
    }

    public static int[] GetBoosterUpgradePrices() =>
        Ints("upgrade_prices", BoosterUpgradePrices, DefaultBoosterUpgradePrices, ',');

    public static int[] GetStartLongerPurchaseArray() =>
        Ints("start_longer_purchase_array", StartLongerPurchaseArray, DefaultStartLongerPurchaseArray, ',');

    /// <summary>Throws when any part is not a whole number, an empty part included.</summary>
    public static int[] SplitRemoteStringToInt(string text, char separator) =>
        Array.ConvertAll(text.Split(separator), part => int.Parse(part, CultureInfo.InvariantCulture));

    /// <summary>Throws when any part is not a finite number.</summary>
    public static float[] SplitRemoteStringToFloat(string text) =>
        Array.ConvertAll(text.Split(','), part => float.Parse(part, CultureInfo.InvariantCulture) is var value
            && float.IsFinite(value) ? value : throw new FormatException($"{part} is not a finite number."));

    // One mistyped part would leave the screens that read the list unbuilt: the whole built-in list stands instead.
    private static int[] Ints(string key, string text, string defaultText, char separator)
    {
        try
        {
            return SplitRemoteStringToInt(text, separator);
        }
        catch (Exception failure) when (failure is FormatException or OverflowException)
        {
            return Store.Malformed(key, text, SplitRemoteStringToInt(defaultText, separator));
        }
    }

    // The level number itself must be a multiple, not its distance from the start.
    private static bool IsDue(int startLevel, int frequency) =>
        PrefManager.GetLevel >= startLevel && (frequency < 2 || PrefManager.GetLevel % frequency == 0);

    private static float Percent(string key, float defaultPercent) => Store.GetFloat(key, defaultPercent) / 100;

    private static List<string> Texts(string key, string defaultValue, char separator = ',') =>
        [.. Store.Get(key, defaultValue).Split(separator)];
}
