namespace Curlquest.Gameplay;

/// <summary>The kinds of buzz that the vibration motor knows.</summary>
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
