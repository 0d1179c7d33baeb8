using System.Text.Json;

namespace HalvorixSDK;

public sealed record SocialButtonData(string name, string url, bool active, int reward);

/// <summary>The remote configuration of the SDK's social-media popup, which this game does not open.</summary>
public sealed record SocialButtonList(List<SocialButtonData> buttons)
{
    public static SocialButtonList? FromRemoteConfig()
    {
        try
        {
            return JsonHelper.Read<SocialButtonList>(RemoteConfig.GetInstance().Get("kestra_social_popup_config", ""));
        }
        catch (JsonException failure)
        {
            HalvorixLog.LogError("SOCIAL", $"Error parsing social media config: {failure.Message}");
            return null;
        }
    }
}
