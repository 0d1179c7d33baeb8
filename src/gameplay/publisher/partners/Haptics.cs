namespace Curlquest.Gameplay;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticType type);
}

/// <summary>Vibrates, unless the player has switched that off.</summary>
public static class Haptics
{
    public static void Play(HapticType type)
    {
        if (PrefManager.GetVibration == 1)
            Partners.Haptics?.Play(type);
    }
}
