/*
 * Reads the code and message out of a refused request's body, and makes up a substitute when the
 * body gives none.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalvorixSocial;

/// <summary>The body of a refusal. Every module's has this shape, not only the tournaments'.</summary>
public sealed record TournamentErrorResponse(
    [property: JsonPropertyName("error_code")] long ErrorCode,
    [property: JsonPropertyName("msg")] string? Message);

public static class SocialUtils
{
    /// <summary>
    /// A body that reads as null yields code 0, and malformed JSON yields -1 with the parser's
    /// message. Callers thus get a record in both cases.
    /// </summary>
    public static TournamentErrorResponse GetTournamentErrorResponse(WebAnswer request)
    {
        try
        {
            return JsonHelper.Read<TournamentErrorResponse>(request.Text)
                ?? new TournamentErrorResponse(0, "Error code is null");
        }
        catch (JsonException failure)
        {
            return new TournamentErrorResponse(-1, "Error parsing response, error: " + failure.Message);
        }
    }
}
