/*
 * Sends tokens to the attribution partner when a player reaches fixed steps of revenue, videos or
 * play time, and when a rule fetched from the service holds. The methods for the fixed steps
 * handle their own milestone and then call CheckDynamicEvents, which evaluates the rules against
 * PlayerValues. One lazily made instance holds the rules, and there are none until
 * FetchTokenLogicsFromEndpoint has run. Progress on play time and the spent unique tokens are kept
 * in Prefs, so they outlast the process.
 */
namespace HalvorixSDK;

/// <summary>A dynamic event: the token to send while the condition holds, or only once if it is unique.</summary>
public sealed record Events(string? token, string? condition, bool unique);

public sealed record EventLogicResponse(List<Events>? events);

/// <summary>Tells the attribution SDK what a player is worth: fixed milestones, and rules from the service.</summary>
public sealed class KestraEventUtils
{
    private const string Tag = "[KestraEventUtils]";
    private const string SentTokensKey = "KS_Sent_Tokens";
    private const string PlayTimeKey = "KS_PlayTime_Counter_v2";

    /// <summary>
    /// Must stay in ascending order with its entries in place: Prefs stores an index into this
    /// array, so an insertion would shift which milestone a returning player gets next.
    /// </summary>
    private static readonly (int Minutes, string Token)[] PlayTimes =
    [
        (30, AttributionTokens.Timespend_30),
        (60, AttributionTokens.Timespend_60),
        (120, AttributionTokens.Timespend_120),
        (210, AttributionTokens.Timespend_210),
    ];

    private static KestraEventUtils? _instance;

    /// <summary>
    /// Read from Prefs once and written back joined with commas, so a token must not contain a
    /// comma.
    /// </summary>
    private readonly HashSet<string?> _sentTokens =
        [.. Prefs.GetString(SentTokensKey, "").Split(',', StringSplitOptions.RemoveEmptyEntries)];

    private List<Events> _dynamicEvents = [];
    private bool _dynamicEventsLoggedOnce;
    /// <summary>
    /// Stays false until the first pass over a non-empty rule list, so newSession is true in that
    /// pass alone; coming back from the background does not reset it.
    /// </summary>
    private bool _hasProcessedAppLaunch;

    private static MetaDataUtils MetaData => MetaDataUtils.GetInstance();

    public static KestraEventUtils GetInstance() => _instance ??= new KestraEventUtils();

    /// <summary>The values that a condition may name.</summary>
    public static Dictionary<string, object> PlayerValues() => new()
    {
        ["level"] = MetaData.GetCurrentLevel(),
        ["totalInterstitialCount"] = MetaData.Count(MetaDataUtils.InterstitialCount),
        ["totalRewardedCount"] = MetaData.Count(MetaDataUtils.RewardedCount),
        ["timespend"] = (SdkFiles.ReadNumber(SdkFiles.TimeSpent) ?? 0) / 60_000,
        ["ltv"] = LtvManager.GetInstance().LifeTimeRevenue,
    };

    public static void SendToAttribution(string? token)
    {
        if (string.IsNullOrEmpty(token))
            HalvorixLog.Log(Tag, "Token is not filled, no condition is matched");
        else if (token.Contains("TEMP_TOVREL"))
            HalvorixLog.LogError(Tag, "Token is not injected. Make sure you imported the tovrel correctly.");
        else
            Partners.Attribution?.TrackEvent(token);
    }

    public IEnumerator<Wait> FetchTokenLogicsFromEndpoint() =>
        new GenericNetworkManager<EventLogicResponse>().PostWithResponse(
            Endpoints.EventRules,
            HalvorixCore.Instance!.InEnvelope(new BaseData()),
            response =>
            {
                if (response.data == null)
                    HalvorixLog.Log(Tag, "No logic received from the server");
                // The list is replaced, not merged: an answer without events clears the earlier
                // rules, as an error does. OfType drops null entries of the JSON list.
                _dynamicEvents = [.. response.data?.events?.OfType<Events>() ?? []];
            },
            error =>
            {
                HalvorixLog.LogError(Tag, $"Error parsing JSON: {error}");
                _dynamicEvents = [];
            });

    public void CheckDynamicEvents()
    {
        if (HalvorixCore.Instance?.openResponse.internal_config is not { } config)
            return;

        if (!config.dynamic_events_enabled)
        {
            if (!_dynamicEventsLoggedOnce)
                HalvorixLog.Log("ATTRIBUTION-EVENTS", "Dynamic Events Disabled");
            _dynamicEventsLoggedOnce = true;
        }
        else if (_dynamicEvents.Count == 0)
        {
            HalvorixLog.Log(Tag, "No dynamic events to check");
        }
        else
        {
            SendRulesThatHold();
        }
    }

    public void SendRevenueEvents(float revenue)
    {
        if (revenue < 1)
            return;

        // The first matching case wins, so the steps run from high to low: 7 gives Revenue_5 and
        // 1.5 gives Revenue_1.
        SendToAttribution(revenue switch
        {
            >= 10 => AttributionTokens.Revenue_10,
            >= 5 => AttributionTokens.Revenue_5,
            >= 2 => AttributionTokens.Revenue_2,
            _ => AttributionTokens.Revenue_1,
        });
        CheckDynamicEvents();
    }

    /// <summary>It goes by the count before this video, so "10 watched" is sent with the eleventh.</summary>
    public void SendRewardedEvents()
    {
        var token = MetaData.Count(MetaDataUtils.RewardedCount) switch
        {
            50 => AttributionTokens.RewardedWatched_50,
            25 => AttributionTokens.RewardedWatched_25,
            10 => AttributionTokens.RewardedWatched_10,
            _ => "",
        };
        // Counted after the token is chosen but before the rules are checked, since these read the
        // count anew.
        MetaData.CountRewardedVideo();
        SendToAttribution(token);
        CheckDynamicEvents();
    }

    /// <summary>Passes at most one milestone a call.</summary>
    public void SendTimeSpendEvents(long timeSpendInMinutes)
    {
        var next = Prefs.GetInt(PlayTimeKey, 0);
        // The cast turns a negative index into a huge one, so one comparison rejects both ends.
        if ((uint)next >= PlayTimes.Length)
            return;

        // The play time is a running total: 130 minutes at index 0 sends the 30-minute token, and
        // the next two calls send those for 60 and 120.
        if (timeSpendInMinutes >= PlayTimes[next].Minutes)
        {
            SendToAttribution(PlayTimes[next].Token);
            Prefs.SetInt(PlayTimeKey, next + 1);
        }

        CheckDynamicEvents();
    }

    private void SendRulesThatHold()
    {
        var values = PlayerValues();
        values["newSession"] = !_hasProcessedAppLaunch;
        foreach (var rule in _dynamicEvents)
        {
            // Two unique rules with the same token send it once, for whichever holds first; a rule
            // that is not unique sends at each check while its condition holds.
            var isSpent = rule.unique && _sentTokens.Contains(rule.token);
            if (isSpent || !ExpressionParser.EvaluateExpression(values, rule.condition))
                continue;

            SendToAttribution(rule.token);
            if (rule.unique && _sentTokens.Add(rule.token))
                Prefs.SetString(SentTokensKey, string.Join(',', _sentTokens));
        }

        _hasProcessedAppLaunch = true;
    }
}
