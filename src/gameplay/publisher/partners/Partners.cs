namespace HalvorixSDK;

/// <summary>
/// The other makers' SDKs and the device's own services. The host fills these in before the first scene; any of them
/// may be absent, and the game then goes without.
/// </summary>
public static class Partners
{
    public static IAttribution? Attribution { get; set; }
    public static ISocialNetwork? SocialNetwork { get; set; }
    public static IAppAnalytics? AppAnalytics { get; set; }
    public static ICrashReporter? CrashReporter { get; set; }
    public static IConsentPlatform? Consent { get; set; }
    public static IPublishing? Publishing { get; set; }
    public static IAdMediation? Mediation { get; set; }
    public static IBidNetwork? BidNetwork { get; set; }
    public static INativeLayer? Native { get; set; }
    public static IHaptics? Haptics { get; set; }
}
