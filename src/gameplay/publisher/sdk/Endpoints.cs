using System.Text.RegularExpressions;

namespace HalvorixSDK;

/// <summary>The addresses of the publisher's general service.</summary>
public static partial class Endpoints
{
    public static string Open => At("/v3/open");
    public static string User => At("/v3/user");
    public static string Health => At("/v3/health");
    public static string Storage => At("/v3/storage");
    public static string Collectibles => At("/v3/collectibles");
    public static string Settings => At("/v3/settings");

    public static string Event => At("/v3/event");
    public static string AdEvent => At("/v3/ad_event");
    public static string Transaction => At("/v3/transaction");
    public static string Session => At("/v3/session");
    public static string Monitoring => At("/v3/monitoring");
    public static string EventRules => At("/v3/event/retrieve");

    public static string TermsAccepted => At("/v3/tos/accept");
    public static string VideoPrivacyAccepted => At("/v3/vppa/accept");
    public static string CcpaStatus => At("/v3/ccpa/status");
    public static string GdprStatus => At("/v3/gdpr/status");

    public static string Time => At("/v2/time");
    public static string NameCheck => At("/v2/user/pf");

    public static string At(string path) => HalvorixThirdPartyIds.ServiceAddress + path;

    /// <summary>
    /// The same path at the service in use now. A record kept by a launch that talked to another host goes to this one,
    /// since its body is signed with this one's secret. The path starts at its version, whatever the other host put
    /// before it.
    /// </summary>
    public static string AtThisService(string url)
    {
        if (url.StartsWith(HalvorixThirdPartyIds.ServiceAddress + "/", StringComparison.Ordinal))
            return url;
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address))
            return At("/" + url.TrimStart('/'));

        string path = address.PathAndQuery;
        var versions = Version().Matches(path);
        return At(versions.Count > 0 ? path[versions[^1].Index..] : path);
    }

    [GeneratedRegex(@"/v\d+(?=/)")]
    private static partial Regex Version();
}
