namespace HalvorixSDK;

/// <summary>Which of the publisher's two deployments a client talks to.</summary>
public enum HalvorixEnvironment
{
    Development,
    Production,
}
