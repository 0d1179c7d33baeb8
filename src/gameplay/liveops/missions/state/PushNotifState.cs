namespace Curlquest.Gameplay;

/// <summary>What a reminder about today's missions would have to say.</summary>
public enum PushNotifState
{
    none,
    missions_remaining,
    missions_completed,
}
