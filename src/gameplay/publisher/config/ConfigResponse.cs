namespace HalvorixSDK;

/// <summary>A configuration document as it travels and as it is cached.</summary>
public sealed class ConfigResponse
{
    public string? tag;
    public RemoteParameters? data;
}

/// <summary>The i-th value belongs to the i-th key. Every value is a text, also numbers and switches.</summary>
public sealed class RemoteParameters
{
    public string[] keys = [];
    public string?[] values = [];
}
