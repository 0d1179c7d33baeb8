namespace KestraGames.Advertisements;

/// <summary>How a shown ad ended. Each shown ad gives exactly one.</summary>
public enum KSRewardedAdResult
{
    Failed,
    Skipped,
    Finished,
}
