namespace Curlquest.Services;

/// <summary>What the service says, and how long it takes over it.</summary>
public sealed record ServiceAnswer(int Status, string Body = "")
{
    /// <summary>The connection fails.</summary>
    public static readonly ServiceAnswer Refused = new(0);

    /// <summary>The connection stands, but nothing ever comes.</summary>
    public static readonly ServiceAnswer Never = new(0) { DelaySeconds = float.PositiveInfinity };

    public static readonly ServiceAnswer Ok = new(200, "{}");

    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>In real time, as the frames count it.</summary>
    public float DelaySeconds { get; init; }

    /// <summary>A body that is no text, such as a picture.</summary>
    public byte[]? Bytes { get; init; }

    public static ServiceAnswer Json(object record, int status = 200) => new(status, JsonHelper.Write(record));
}
