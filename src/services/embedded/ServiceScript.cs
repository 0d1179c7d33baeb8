namespace Curlquest.Services;

/// <summary>Makes the service misbehave. A rule covers every path that starts with its own; the latest rule wins.</summary>
public sealed class ServiceScript
{
    public const string Everything = "/";

    private readonly List<Rule> _rules = [];

    /// <summary>Gives this answer instead, so that the request has no effect.</summary>
    public void Answer(string path, ServiceAnswer answer, int times = int.MaxValue) =>
        _rules.Add(new Rule(path, _ => answer) { TimesLeft = times });

    /// <summary>Answers as usual, but late.</summary>
    public void Delay(string path, float seconds, int times = int.MaxValue) =>
        _rules.Add(new Rule(path, usual => usual() with { DelaySeconds = seconds }) { TimesLeft = times });

    public void Clear() => _rules.Clear();

    internal ServiceAnswer Apply(ServiceRequest request, Func<ServiceRequest, ServiceAnswer> route)
    {
        var rule =
            _rules.FindLast(rule => rule.TimesLeft > 0 && request.Path.StartsWith(rule.Path, StringComparison.Ordinal));
        if (rule == null)
            return route(request);

        rule.TimesLeft--;
        return rule.Answer(() => route(request));
    }

    private sealed record Rule(string Path, Func<Func<ServiceAnswer>, ServiceAnswer> Answer)
    {
        public int TimesLeft { get; set; }
    }
}
