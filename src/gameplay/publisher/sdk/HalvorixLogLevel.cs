namespace HalvorixSDK;

/// <summary>How much the SDK writes to the log.</summary>
public enum HalvorixLogLevel
{
    Debug = 1,
    Prod = 2,
}
