namespace Curlquest.Gameplay;

/// <summary>The timed boosters.</summary>
public enum BoosterType
{
    Magnet,
    x2,

    /// <summary>The placeholder card of the upgrade screen.</summary>
    ComingSoon,
}
