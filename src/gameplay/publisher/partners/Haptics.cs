namespace Curlquest.Gameplay;

/// <summary>Vibrates, unless the player has switched that off.</summary>
public static class Haptics
{
    public static void Play(HapticType type)
    {
        if (PrefManager.GetVibration == 1)
            Partners.Haptics?.Play(type);
    }
}
