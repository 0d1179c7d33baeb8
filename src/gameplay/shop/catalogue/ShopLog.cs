namespace Curlquest.Gameplay;

/// <summary>The shop's messages that are written in every build.</summary>
public static class ShopLog
{
    public static void Warn(string message) => KestraLogger.Log(message, LogEnvironment.Production, LogType.Warning);
}
