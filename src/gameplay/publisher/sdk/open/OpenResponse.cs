namespace HalvorixSDK;

/// <summary>The answer to the open request: who the player is, and everything that is tuned for them.</summary>
public sealed class OpenResponse
{
    public string? user_id;
    public string? user_country;

    /// <summary>Identifies this answer, so that the service can say "unchanged" next time.</summary>
    public string? hash;

    /// <summary>A <see cref="ConfigResponse"/>, as a text within the answer.</summary>
    public string? remote_config_json;

    public InternalConfig? internal_config;
    public ComplianceData? compliance;
    public AdConfig? ad_config;
    public SegmentConfig? segment_config;
    public List<KeyValue>? mirror_data;

    /// <summary>Any JSON object reads as an answer; only one that carries a configuration really is one.</summary>
    public bool IsSound() => JsonHelper.ReadOrDefault<ConfigResponse>(remote_config_json)?.data != null;
}

public sealed record KeyValue(string key, string value);

/// <summary>The SDK's own switches.</summary>
public sealed class InternalConfig
{
    public bool reachability_check_enabled;
    public bool storage_remote_enabled;
    public bool dynamic_events_enabled;
    public bool request_logic_enabled;
    public bool monitoring_enabled;
    public bool memory_usage_enabled;
    public bool ads_disabled;
    public string? min_app_version;

    /// <summary>Seconds away after which coming back counts as a new session.</summary>
    public float focus_interval = 300;
}
