namespace Curlquest.Gameplay;

/// <summary>What a restart costs.</summary>
public enum RestartType
{
    Free,
    Diamond,
    Rewarded,
}
