namespace Curlquest.Gameplay;

/// <summary>The button after which an interstitial could have been shown.</summary>
public enum ADType
{
    ClaimButton,
    None,
    Chest,
    RetryButton,
    RestartButton,
    Chest_More_Keys,
}
