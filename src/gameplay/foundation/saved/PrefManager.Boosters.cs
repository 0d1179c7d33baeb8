/*
 * Keeps booster levels, use counts and lifetime totals in Prefs, and decides whether a failed run
 * may revive by itself. Getters read the store on each access and setters overwrite it without a
 * range check, so an increment such as FailCount++ is a read followed by a write.
 * IsRespawnActivitable combines the remote switches with FreeReSpawnCount but does not raise that
 * count; its caller has to.
 */
namespace Curlquest.Gameplay;

// Booster levels, stocks of free uses and lifetime counters.
public static partial class PrefManager
{
    public static int MagnetBoosterLevel
    {
        get => Prefs.GetInt("MagnetBoosterLevel", 0);
        set => Prefs.SetInt("MagnetBoosterLevel", value);
    }

    public static int X2BoosterLevel
    {
        get => Prefs.GetInt("X2BoosterLevel", 0);
        set => Prefs.SetInt("X2BoosterLevel", value);
    }

    /// <summary>
    /// The key says Player where the property says IsPlayed; matching them up would make flags
    /// already saved read as false.
    /// </summary>
    public static bool IsPlayedWithNewBoosterLogic
    {
        get => Saved.Flag("PlayerWithNewBoosterLogic");
        set => Saved.Store(value, "PlayerWithNewBoosterLogic");
    }

    public static int NewBoosterUpgradeCount
    {
        get => Prefs.GetInt("NewBoosterUpgradeCount", 0);
        set => Prefs.SetInt("NewBoosterUpgradeCount", value);
    }

    public static int FeverCount
    {
        get => Prefs.GetInt("FeverCount", 0);
        set => Prefs.SetInt("FeverCount", value);
    }

    public static int StartLongerCount
    {
        get => Prefs.GetInt("StartLongerCount", 0);
        set => Prefs.SetInt("StartLongerCount", value);
    }

    public static int SaveYourHairCount
    {
        get => Prefs.GetInt("SaveYourHairCount", 0);
        set => Prefs.SetInt("SaveYourHairCount", value);
    }

    /// <summary>
    /// Compared strictly with the remote limit: with a limit of 2, counts 0 and 1 allow a respawn
    /// and 2 does not, unless respawns are unlimited.
    /// </summary>
    public static int FreeReSpawnCount
    {
        get => Prefs.GetInt("FreeReSpawnCount", 0);
        set => Prefs.SetInt("FreeReSpawnCount", value);
    }

    public static int FailCount
    {
        get => Prefs.GetInt("FailCount", 0);
        set => Prefs.SetInt("FailCount", value);
    }

    public static int TotalWatchedRwCount
    {
        get => Prefs.GetInt("TotalWatchedRwCount", 0);
        set => Prefs.SetInt("TotalWatchedRwCount", value);
    }

    public static int TotalWatchedInterCount
    {
        get => Prefs.GetInt("TotalWatchedInterCount", 0);
        set => Prefs.SetInt("TotalWatchedInterCount", value);
    }

    /// <summary>In seconds.</summary>
    public static int TotalTimeSpentInApp
    {
        // WholeTime probes the key with two different fallbacks; if the answers differ, the value
        // is no integer, so it is logged once and 0 is returned.
        get => Saved.WholeTime("TotalTimeSpentInApp", 0);
        set => Prefs.SetInt("TotalTimeSpentInApp", value);
    }

    /// <summary>Whether a failed run may get up again by itself.</summary>
    public static bool IsRespawnActivitable() =>
        RemoteValues.AutoRespawnActive
        && (RemoteValues.UnlimitedAutoRespawnActive || FreeReSpawnCount < RemoteValues.AutoRespawnFreeCount);
}
