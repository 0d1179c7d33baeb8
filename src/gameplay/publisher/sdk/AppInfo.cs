namespace HalvorixSDK;

/// <summary>What this build tells the publisher about itself.</summary>
public static class AppInfo
{
    public const string Bundle = "com.corvanta.curlquest";
    public const string BuildNumber = "1";
    public const string SdkVersion = "2026.01.0";
}
