namespace HalvorixSDK;

/// <summary>A record on its way to the service.</summary>
public sealed class HalvorixRequest()
{
    public string url = "";

    /// <summary>The record's JSON, fixed when the request is made.</summary>
    public string data = "";

    public int tryCount;
    public long lastTryTS;
    public bool isOffline;
    public int statusCode;

    public HalvorixRequest(string url, BaseData data) : this() => (this.url, this.data) = (url, JsonHelper.Write(data));

    /// <summary>In milliseconds: it doubles from 1 second to 32, and then starts again.</summary>
    public long RetryDelay() => RetryDelay(tryCount);

    /// <summary>In milliseconds, after so many tries.</summary>
    public static long RetryDelay(int tries) => 1000L << (tries % 6);
}

/// <summary>The envelope in which a record is posted.</summary>
public sealed record HalvorixData(string data, long current_session_id, bool is_offline = false, bool is_fail = false);

/// <summary>The requests that wait on disk while the app is away.</summary>
public sealed record QueueData(List<HalvorixRequest>? queue);
