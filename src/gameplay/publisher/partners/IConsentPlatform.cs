namespace HalvorixSDK;

/// <summary>The consent-management platform. A consent is null until one has been recorded.</summary>
public interface IConsentPlatform
{
    bool HasSettingsEntry { get; }
    string ConsentString { get; }
    bool? AnalyticsConsent { get; }
    bool? CrashReportingConsent { get; }

    void RunFlow(ConsentFlow flow, Action onEnded);
    void ShowSettings();
}

/// <summary>What the consent platform needs to decide whether, and how, to ask.</summary>
public sealed record ConsentFlow(bool Enabled, bool IsInEurope, bool Forced, bool AutoDeny, bool Delayed);
