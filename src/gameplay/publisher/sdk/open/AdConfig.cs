namespace HalvorixSDK;

/// <summary>How ads are loaded. A "bid floor" splits an ad unit into three price tiers.</summary>
public sealed class AdConfig
{
    public bool bidfloor_enabled;
    public bool bidfloor_int_enabled;
    public bool bidfloor_rw_enabled;
    public bool bidfloor_test_flow_enabled;
    public List<KeyValue>? parameters;

    public string[] GetList(string key, string[] defaultValue) =>
        parameters?.Find(pair => pair?.key == key)?.value?.Split(',') ?? defaultValue;
}

/// <summary>The rules by which players are sorted for ad targeting.</summary>
public sealed record SegmentConfig(List<SegmentGroup>? segments);

public sealed record SegmentGroup(string name, int segmentId, List<SegmentCategory>? categories);

/// <summary>An empty condition holds for everybody.</summary>
public sealed record SegmentCategory(string name, int categoryId, string? condition);
