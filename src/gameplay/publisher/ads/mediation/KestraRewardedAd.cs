/*
 * Collects what is known of one rewarded ad and sends it with the publisher's events. Tapped fills
 * in the placement and Displayed the network's details; Fire then sends both, with the ad's id and
 * result, under the event's name. Displayed and Impressed send no event themselves. AdRevenue
 * reads Placement and adUuid for its own reports.
 */
using System.Text.Json;

namespace KestraGames.Advertisements;

/// <summary>The publisher's record of the rewarded ad in hand. Every load request starts a new one.</summary>
public sealed class KestraRewardedAd
{
    private const string UlidDigits = "0123456789ABCDEFGHJKMNPQRSTVWXYZ";

    private string _category = "";
    private string _source = "";
    private string _item = "";
    private string mediation_info = "";
    private string _eventType = "";
    private Result _result = Result.None;

    /// <summary>
    /// Sent as a number, so the order must stay: None is -1, Success 0, LoadFailed 1 and ShowFailed
    /// 2.
    /// </summary>
    private enum Result
    {
        None = -1,
        Success,
        LoadFailed,
        ShowFailed,
    }

    public string adUuid { get; } = NewUlid();

    public Dictionary<string, string> Placement => new()
    {
        ["ad_placement_category"] = _category,
        ["ad_placement_source"] = _source,
        ["ad_placement_item"] = _item,
    };

    public void Tapped(RewardedAdCategory category, RewardedAdSource source, string item)
    {
        // WireText alone would turn this category into "gatcha", but it is reported as "gotcha".
        _category = category == RewardedAdCategory.Gatcha ? "gotcha" : WireText(category);
        _source = WireText(source);
        _item = item;
        Fire("ad_placement_rewarded_ad_tapped");
    }

    public void Displayed(AdInfo ad)
    {
        _result = Result.Success;
        mediation_info = $"{ad.CreativeId}|{ad.NetworkName}|{ad.Placement}";
    }

    public void Skipped() => Fire("ad_placement_rewarded_ad_skipped");

    /// <summary>The publisher's reports count a failed load as a failed showing.</summary>
    public void FailedToLoad()
    {
        _result = Result.ShowFailed;
        Fire("ad_placement_rewarded_ad_show_failed");
    }

    public void Impressed()
    {
        _result = Result.Success;
        _eventType = "ad_placement_rewarded_ad_impression";
        HalvorixLog.Log(nameof(KestraRewardedAd), $"Impression {this}");
    }

    public override string ToString() =>
        $"_category: {_category}, _source: {_source}, _item: {_item}, adUuid: {adUuid}, " +
        $"_eventType: {_eventType}, _result: {(int)_result}";

    private static string WireText(Enum value) => JsonNamingPolicy.SnakeCaseLower.ConvertName(value.ToString());

    // 48 bits of time and 80 of chance, in 26 digits of base 32.
    private static string NewUlid()
    {
        var chance = BitConverter.ToUInt128(Rng.NewGuid().ToByteArray()) >> 48;
        var bits = ((UInt128)Utils.Timestamp() << 80) | chance;
        // 26 digits hold 130 bits, two more than there are, so the first digit takes the top 3
        // bits and is at most 7. The digits rise in character order, so ids sort by their time.
        return string.Concat(Enumerable.Range(0, 26).Select(i => UlidDigits[(int)((bits >> (125 - 5 * i)) & 31)]));
    }

    private void Fire(string eventType)
    {
        _eventType = eventType;
        var parameters = Params.New();
        foreach (var (key, value) in Placement)
            parameters.Set(key, value);
        // Before Displayed the first part is empty, and the text is just a bar and the id.
        parameters.Set("mediation_info", $"{mediation_info}|{adUuid}").Set("result", (int)_result);
        Halvorix.RewardedEvent(_eventType, parameters);
    }
}
