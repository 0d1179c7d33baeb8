using System.Globalization;

namespace HalvorixSDK;

/// <summary>
/// What each host has said of being asked again. A host that refuses for want of rest (429 or 503) is sent nothing
/// until the rest it asked for is over, and never sooner than the retry schedule says for so many refusals in a row;
/// then one request alone, and only its answer opens the host again or sends it back to rest.
/// </summary>
public sealed class HostRest
{
    /// <summary>A trial that has not been answered by then is taken as lost, and another may go.</summary>
    public const double TrialPatienceSeconds = 60;

    /// <summary>Longer than any rest a host has reason to ask for.</summary>
    public const double LongestRestSeconds = 24 * 60 * 60;

    private readonly Dictionary<string, Host> _hosts = new(StringComparer.OrdinalIgnoreCase);
    private long _sent;

    /// <summary>Whether a request may go to the host of <paramref name="url"/> now. While the host rests it may not;
    /// once the rest is over, the first to ask becomes the trial, and the others wait for its answer.</summary>
    public bool MayPost(string url, double now)
    {
        if (!_hosts.TryGetValue(HostOf(url), out var host))
            return true;
        if (now < host.RestsUntil || (host.TrialSince is { } since && now - since < TrialPatienceSeconds))
            return false;

        host.TrialSince = now;
        host.TrialFrom = _sent;
        return true;
    }

    /// <summary>Numbers a request as it goes, so that its answer is known to come before or after a trial began.</summary>
    public long Sent() => ++_sent;

    /// <summary>Takes in the answer to the request numbered <paramref name="sent"/>.</summary>
    public void Answered(string url, long sent, int status, string? retryAfter, double now)
    {
        string name = HostOf(url);
        _hosts.TryGetValue(name, out var host);
        bool isTrial = host != null && sent > host.TrialFrom;
        if (status is not (429 or 503))
        {
            if (isTrial)
                _hosts.Remove(name);
            return;
        }

        // Each rest begun is one more refusal on the retry schedule; the answers to what went before it only
        // lengthen it when they ask for longer.
        double asked = RetryAfterSeconds(retryAfter);
        if (host == null || isTrial)
        {
            host ??= _hosts[name] = new Host();
            host.Refusals++;
            host.TrialSince = null;
            asked = Math.Max(asked, HalvorixRequest.RetryDelay(host.Refusals) / 1000.0);
        }

        host.RestsUntil = Math.Max(host.RestsUntil, now + asked);
        if (host.Reported.Add(status))
            EngineLog.Warning($"{name} asks for rest ({status}): the queue waits {asked:0} s before it tries again.");
    }

    /// <summary>A number of seconds or a date; 0 when there is none or it cannot be read.</summary>
    public static double RetryAfterSeconds(string? value)
    {
        if (string.IsNullOrWhiteSpace(value))
            return 0;
        if (double.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out double seconds))
            return Math.Min(seconds, LongestRestSeconds);
        return DateTimeOffset.TryParseExact(value.Trim(), "r", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? Math.Clamp((date - WallClock.UtcNow).TotalSeconds, 0, LongestRestSeconds)
            : 0;
    }

    private static string HostOf(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.GetLeftPart(UriPartial.Authority) : url;

    private sealed class Host
    {
        public double RestsUntil;
        public int Refusals;

        /// <summary>When the one request that tries the host again was let go; none while it rests.</summary>
        public double? TrialSince;

        /// <summary>Requests numbered above this went after the trial began.</summary>
        public long TrialFrom = long.MaxValue;

        public readonly HashSet<int> Reported = [];
    }
}
