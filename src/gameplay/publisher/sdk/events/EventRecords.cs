namespace HalvorixSDK;

/// <summary>One stretch of play with the app in front. Its start time is its id.</summary>
public sealed class SessionData : BaseData
{
    public long start_time;
    public long end_time;

    public static SessionData CreateSessionData()
    {
        var session = new SessionData { start_time = Utils.Timestamp() };
        session.FillBaseData(session.start_time);
        return session;
    }

    public long GetSessionID() => start_time;
}

/// <summary>How well the game ran during a session.</summary>
public sealed class MonitoringData : BaseData
{
    public List<double> fpsLogs = [];
    public List<int> currentLevelLog = [];
    public int systemMemory;
    public int memoryUsage;
    public int memoryUsagePercentage;
    public float sessionStartBatteryLevel;
    public float sessionEndBatteryLevel;
}

public sealed class TransactionData : BaseData
{
    public string? type;
    public int level;
    public long amount;
    public long final_amount;
    public string? source;
}

/// <summary>The body of the open request.</summary>
public sealed class OpenData : BaseData
{
    public bool is_old_user;
    public bool gdpr_supported;
    public string hash = "";
    public string tc_string = "";
}

public sealed class ConsentStatusData : BaseData
{
    public bool accepted;
}
