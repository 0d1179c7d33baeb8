namespace KestraGames.Advertisements;

/// <summary>What kind of reward an ad is watched for.</summary>
public enum RewardedAdCategory
{
    Upgrade,
    Cosmetic,
    Booster,
    Income,
    Gatcha,
    Level,
    Other,
}
