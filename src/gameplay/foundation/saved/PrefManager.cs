namespace Curlquest.Gameplay;

/// <summary>The player's progress, one accessor for each saved value. Nothing is cached or batched.</summary>
public static partial class PrefManager
{
    public const string HAIR_CURRENCY = "HairCurrencyKey";
    private const string StartLongerCursorKey = "StartLongerPurchaseArrayIndex";

    /// <summary>Set while the win screen has already saved the next level, so the level just won still shows.</summary>
    public static bool IsPreIncrementedLevel;

    public static Action? OnMoneyChanged;
    public static KestraAction<int>? OnPlayerEarnedDiamond;

    /// <summary>Carries the amount spent as a positive number.</summary>
    public static KestraAction<int>? OnPlayerSpendDiamond;

    /// <summary>The current level, counted from 1.</summary>
    public static int GetLevel => Prefs.GetInt(CorvUtil.PKEY_LEVEL, 1) - (IsPreIncrementedLevel ? 1 : 0);

    public static int GetMoney => Prefs.GetInt(CorvUtil.PKEY_MONEY, 0);
    public static bool HasEnoughMoneyForShop => GetMoney >= RemoteValues.ShopUnlockItemPrice;
    public static int GetHighScore => Prefs.GetInt(CorvUtil.PKEY_HIGH_SCORE, -1);
    public static int GetStartLongerPurchaseArrayIndex => Prefs.GetInt(StartLongerCursorKey, 0);

    // The three settings are 1 for on and 0 for off.
    public static int GetSound => Prefs.GetInt(CorvUtil.PKEY_SOUND, 1);
    public static int IsBackgroundMusicActive => Prefs.GetInt(CorvUtil.PKEY_MUSIC, 1);
    public static int GetVibration => Prefs.GetInt(CorvUtil.PKEY_VIBRATION, 1);

    public static string GetLanguage => Prefs.GetString(CorvUtil.LANGUAGE, "None");
    public static int GetForceQuit => Prefs.GetInt(CorvUtil.FORCE_QUIT, 1);
    public static bool IsByPass => Saved.Flag(CorvUtil.PKEY_BYPASS);

    public static void SetLevel(int value)
    {
        Prefs.SetInt(CorvUtil.PKEY_LEVEL, Math.Max(value, 1));
        KestraLogger.SpecialLog($"LEVEL {value}", LogEnvironment.Development);
    }

    public static void IncrementLevel() => SetLevel(GetLevel + 1);
    public static void DecrementLevel() => SetLevel(Math.Max(GetLevel - 1, 0));
    public static void ResetLevel() => SetLevel(1);

    public static void SetMoney(int value) => Prefs.SetInt(CorvUtil.PKEY_MONEY, value);

    /// <summary>
    /// Adds a signed amount and has the counter follow over <paramref name="time"/> seconds. There is no floor:
    /// check the balance before spending.
    /// </summary>
    public static void ChangeMoney(int value, float time, float delay)
    {
        SetMoney(GetMoney + value);
        OnMoneyChanged?.Invoke();
        if (value > 0)
            OnPlayerEarnedDiamond?.Invoke(value);
        else if (value < 0)
            OnPlayerSpendDiamond?.Invoke(-value);
        UIManager.Instance?.UpdateMoneyUI(time, delay);
    }

    public static void SetHighScore(int value) => Prefs.SetInt(CorvUtil.PKEY_HIGH_SCORE, value);
    public static int GetHairCurrencyAmount() => Prefs.GetInt(HAIR_CURRENCY, 0);
    public static void ChangeHairCurrency(int value) => Saved.Add(value, HAIR_CURRENCY);
    public static void SetStartLongerPurchaseArrayIndex(int value) => Prefs.SetInt(StartLongerCursorKey, value);
    public static void IncrementStartLongerPurchaseArrayIndex() => Saved.Add(1, StartLongerCursorKey);

    public static void SetSound(int value) => Prefs.SetInt(CorvUtil.PKEY_SOUND, value);
    public static void SetMusic(int value) => Prefs.SetInt(CorvUtil.PKEY_MUSIC, value);
    public static void SetVibration(int value) => Prefs.SetInt(CorvUtil.PKEY_VIBRATION, value);
    public static void SetLanguage(string value) => Prefs.SetString(CorvUtil.LANGUAGE, value);
    public static void SetForceQuit(bool value) => Saved.Store(value, CorvUtil.FORCE_QUIT);
    public static void SetByPass(bool byPass) => Saved.Store(byPass, CorvUtil.PKEY_BYPASS);
}
