namespace HalvorixSDK;

/// <summary>The publisher's own store-facing services.</summary>
public interface IPublishing
{
    void ReportTermsAccepted();
    void RegisterForPush();
    void OpenSupportChat();
}
