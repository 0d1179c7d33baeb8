using System.Globalization;

namespace Curlquest.Services;

/// <summary>One thing that another maker's SDK was told.</summary>
public sealed record PartnerCall(string Partner, string Name, string Details = "");

/// <summary>The latest calls to the stand-ins, oldest first. It is all that becomes of them.</summary>
public sealed class PartnerJournal
{
    private const int Kept = 1000;

    private readonly Queue<PartnerCall> _calls = [];

    public event Action<PartnerCall>? Noted;

    public IReadOnlyCollection<PartnerCall> Calls => _calls;

    internal void Note(string partner, string name, object? details = null)
    {
        if (_calls.Count == Kept)
            _calls.Dequeue();
        var call = new PartnerCall(partner, name, Describe(details));
        _calls.Enqueue(call);
        Noted?.Invoke(call);
    }

    private static string Describe(object? details) => details switch
    {
        Dictionary<string, object> table => string.Join(", ", table.Select(entry => $"{entry.Key}={Describe(entry.Value)}")),
        _ => Convert.ToString(details, CultureInfo.InvariantCulture) ?? "",
    };
}
