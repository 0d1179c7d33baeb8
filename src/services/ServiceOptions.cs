namespace Curlquest.Services;

/// <summary>Where the game's requests go, and what it is told there.</summary>
public sealed record ServiceOptions
{
    /// <summary>A real host to use instead of the embedded service.</summary>
    public string? Server { get; init; }

    /// <summary>What the embedded service serves, if not the shipped configuration.</summary>
    public string? ConfigFile { get; init; }

    /// <summary>Remote values laid over those of the file.</summary>
    public IReadOnlyDictionary<string, string> Remote { get; init; } = new Dictionary<string, string>();
}
