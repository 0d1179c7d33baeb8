namespace Curlquest.Gameplay;

/// <summary>Values that go with every report.</summary>
public static class AnalyticsConstants
{
    public static int Level => PrefManager.GetLevel;
}
