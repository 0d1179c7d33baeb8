namespace HalvorixSDK;

/// <summary>The app's settings with its publisher. The host supplies them; the secret is never logged or saved.</summary>
public static class HalvorixThirdPartyIds
{
    public static string GameId { get; set; } = "";
    public static string GameSecret { get; set; } = "";

    /// <summary>The address of the publisher's general service, without a closing slash.</summary>
    public static string ServiceAddress { get; set; } = "https://publisher.curlquest.invalid";

    public static string MediationKey { get; set; } = "";
}
