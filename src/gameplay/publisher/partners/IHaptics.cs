namespace Curlquest.Gameplay;

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Play(HapticType type);
}
