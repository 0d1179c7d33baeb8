using System.Text;

namespace Curlquest.Engine;

public enum WebResult
{
    Success,

    /// <summary>No answer came: refused, unreachable, timed out or cancelled.</summary>
    ConnectionError,

    /// <summary>The status is 400 or more.</summary>
    HttpError,

    /// <summary>The answer broke off or could not be read.</summary>
    DataError,
}

public sealed record WebAnswer(WebResult Result, string? Error = null)
{
    /// <summary>0 when no answer came.</summary>
    public int Status { get; init; }

    public byte[] Body { get; init; } = [];

    /// <summary>As the server wrote them. Names are matched in any case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public bool Succeeded => Result == WebResult.Success;

    public string Text => Encoding.UTF8.GetString(Body);
}
