using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Curlquest.Services;

/// <summary>A request as the service sees it. Reading a malformed body throws, and the route then answers 400.</summary>
public sealed record ServiceRequest(string Method, Uri Address, byte[] Body, string? GameId, string? Signature)
{
    public string Path => Address.AbsolutePath;
    public string Text => Encoding.UTF8.GetString(Body);

    public T Read<T>() => JsonHelper.Read<T>(Text) ?? throw new JsonException("The body is empty.");

    /// <summary>For a body that carries its record as a text in the field "data".</summary>
    public T ReadEnveloped<T>() =>
        JsonHelper.Read<T>(Read<HalvorixData>().data) ?? throw new JsonException("The envelope is empty.");

    public JsonObject ReadEnveloped() => ReadEnveloped<JsonObject>();
}
