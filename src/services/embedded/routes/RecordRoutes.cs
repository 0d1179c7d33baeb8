using System.Text.Json.Nodes;

namespace Curlquest.Services;

/// <summary>Takes the SDK's records and appends each to <c>events.jsonl</c>, as its path and its fields.</summary>
public static class RecordRoutes
{
    public const string FileName = "events.jsonl";

    // A full file takes the place of the one before it, so the two never hold more than twice this.
    private const long LargestFileBytes = 2 << 20;
    private const string PreviousFileName = "events.previous.jsonl";

    private static readonly string[] Paths =
    [
        "/v3/event", "/v3/ad_event", "/v3/transaction", "/v3/session", "/v3/monitoring",
        "/v3/tos/accept", "/v3/vppa/accept", "/v3/ccpa/status", "/v3/gdpr/status",
    ];

    internal static void AddTo(EmbeddedService service)
    {
        // The next record would run on from a torn last line, and be lost with it.
        DataFolder.SetAsideUnless(FileName, text => text.EndsWith("}\n", StringComparison.Ordinal));
        foreach (var path in Paths)
            service.Post(path, Append);
    }

    private static ServiceAnswer Append(ServiceRequest request)
    {
        var record = request.ReadEnveloped();
        DropEmptySlots(record);
        record.Insert(0, "path", request.Path);
        try
        {
            var file = new FileInfo(DataFolder.PathOf(FileName));
            if (file is { Exists: true, Length: > LargestFileBytes })
                File.Move(file.FullName, DataFolder.PathOf(PreviousFileName), overwrite: true);
            File.AppendAllText(file.FullName, JsonHelper.Write(record) + "\n");
            return ServiceAnswer.Ok;
        }
        catch (IOException)
        {
            return new ServiceAnswer(507);
        }
    }

    private static void DropEmptySlots(JsonObject record)
    {
        foreach (var (name, _) in record.Where(field => field.Key.StartsWith("key_") && field.Value == null).ToArray())
        {
            record.Remove(name);
            record.Remove($"value_{name["key_".Length..]}");
        }
    }
}
