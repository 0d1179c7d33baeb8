using System.Globalization;
using StudioKestra.Data;

namespace Curlquest.Services;

/// <summary>The service's small answers: the time, the privacy text, event rules and the name check.</summary>
internal static class GeneralRoutes
{
    private const int LongestName = 20;

    private static readonly string[] RudeWords = ["fuck", "shit", "bitch", "cunt", "whore", "slut", "nazi"];

    // That is the whole policy, so there is no page to link to.
    private static readonly SettingsContent Privacy = new(
        "Curlquest keeps your progress and play statistics on this computer. Nothing is sent anywhere else.", links: []);

    public static void AddTo(EmbeddedService service)
    {
        service.Get("/ping", _ => ServiceAnswer.Ok);
        service.Get("/v2/time", _ => Time());
        service.Post("/v3/health", _ => ServiceAnswer.Ok);
        service.Post("/v3/storage", _ => ServiceAnswer.Ok);
        service.Post("/v3/collectibles", _ => ServiceAnswer.Ok);
        service.Post("/v3/settings", _ => ServiceAnswer.Json(Privacy));
        service.Post("/v3/event/retrieve", _ => ServiceAnswer.Json(new EventLogicResponse(service.EventRules)));
        service.Post("/v2/user/pf", request =>
            ServiceAnswer.Json(new CheckNameResponse(IsAllowed(request.ReadEnveloped<CheckNameRequest>().username))));
    }

    // The client reads the header as its own local time, so that is what it is told.
    private static ServiceAnswer Time() => ServiceAnswer.Ok with
    {
        Headers = new Dictionary<string, string>
        {
            ["date"] = WallClock.Now.ToString(KestraTime.DateHeaderFormat, CultureInfo.InvariantCulture),
        },
    };

    public static bool IsAllowed(string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name.Length <= LongestName
        && !RudeWords.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));
}
