namespace KestraGames.Advertisements;

/// <summary>Where in the game an ad was asked for.</summary>
public enum RewardedAdSource
{
    NormalLevel,
    Shop,
    SpecialLevel,
    Meta,
    IapStore,
    LiveEvent,
    Other,
}
