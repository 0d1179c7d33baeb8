namespace Curlquest.Gameplay;

/// <summary>What a full row of combo bubbles sets off.</summary>
public enum ComboBoosterType
{
    FREEZE,
    ROCKET,
}
