using System.Security.Cryptography;
using System.Text;

namespace Curlquest.Services;

/// <summary>Answers the open request. Change its parts before the game starts to play in another country's shoes.</summary>
public sealed class OpenRoutes
{
    private const string ServedKeysFile = "served-keys";

    private readonly EmbeddedService _service;

    internal OpenRoutes(EmbeddedService service)
    {
        _service = service;
        service.Post("/v3/open", Open);
        service.Post("/v3/user", _ => ServiceAnswer.Json(new { user_id = service.Account.UserId }));
    }

    public string Country { get; set; } = "US";
    public InternalConfig Switches { get; } = new() { min_app_version = "" };
    public ComplianceData Compliance { get; } = ComplianceTexts.NothingRequired();
    public AdConfig Ads { get; } = new() { parameters = [] };

    public List<SegmentGroup> Segments { get; } =
    [
        new("Audience", 1, [new("Newcomer", 1, "timespend < 30"), new("Regular", 2, "timespend >= 30")]),
    ];

    private ServiceAnswer Open(ServiceRequest request)
    {
        var answer = new OpenResponse
        {
            user_id = _service.Account.UserId,
            user_country = Country,
            remote_config_json = JsonHelper.Write(Document()),
            internal_config = Switches,
            compliance = Compliance,
            ad_config = Ads,
            segment_config = new SegmentConfig(Segments),
            mirror_data = [],
        };

        // Of the whole answer, so that it changes when a rolling date does.
        answer.hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(JsonHelper.Write(answer))));
        return request.Read<OpenData>().hash == answer.hash ? new ServiceAnswer(204) : ServiceAnswer.Json(answer);
    }

    private ConfigResponse Document()
    {
        var today = DateOnly.FromDateTime(WallClock.UtcNow);
        var keys = KeysEverServed();

        // The client merges this over its cache and never drops a key, so one that has been withdrawn is sent as null.
        var values = Array.ConvertAll(keys, key => _service.Settings.TryGetValue(key, out var value)
            ? ConfigFile.ResolveDates(value, today, _service.Account.FirstDay)
            : null);
        return new ConfigResponse { tag = "embedded", data = new RemoteParameters { keys = keys, values = values } };
    }

    private string[] KeysEverServed()
    {
        var earlier = ServiceFiles.Load<string[]>(ServedKeysFile) ?? [];
        string[] keys = [.. earlier.OfType<string>().Union(_service.Settings.Keys)];
        // Without the record, a key withdrawn later would not be sent as null, but today's answer is whole.
        if (keys.Length != earlier.Length)
            ServiceFiles.SaveIfItCan(ServedKeysFile, keys);
        return keys;
    }
}
