namespace HalvorixSDK;

/// <summary>The addresses of the publisher's general service.</summary>
public static class Endpoints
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
}
