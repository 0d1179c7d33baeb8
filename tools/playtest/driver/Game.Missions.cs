namespace Curlquest.Playtest;

// Getting to the daily missions.
public sealed partial class Game
{
    public bool InMissions => Scenes.Find<NewDailyMissionPanel>() is not null;

    /// <summary>Remote values with the missions on, and the default date as this day of a seven-day cycle.</summary>
    public static Dictionary<string, string> MissionDay(int day) => new()
    {
        ["daily_mission_active_v2"] = "true",
        ["halloween_end_time"] = $"{Headless.DefaultDate.AddDays(8 - day):dd'/'MM'/'yyyy}",
    };

    /// <summary>Saved keys of a player who may see the missions, and has come this far with them today.</summary>
    public static Dictionary<string, object> MissionProgress(params (DailyMissionType Type, int Amount)[] progress)
    {
        var saved = progress.ToDictionary(entry => $"{entry.Type}DailyMissionProgressKey", object (entry) => entry.Amount);
        saved["Level"] = 4;
        return saved;
    }

    public void OpenMissions()
    {
        if (!InMissions)
            Tap("Button DAILYMISSIONS");
        Until(() => Shows("Completed") || Shows("CLAIM"));
    }

    /// <summary>Taps Done on every completed row.</summary>
    public void ConfirmMissions()
    {
        for (var row = 0; row < DailyMissionsPrefManager.MissionsADay; row++)
        {
            if (CanTap($"Done {row}"))
                Tap($"Done {row}");
        }
    }
}
