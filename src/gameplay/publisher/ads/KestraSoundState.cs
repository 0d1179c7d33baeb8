namespace StudioKestra;

/// <summary>Notes whether sound was playing when an ad began, so that it can be brought back afterwards.</summary>
public sealed class KestraSoundState
{
    private bool _isAudioOutputStarted;

    public static KestraSoundState Instance { get; } = new();

    public void Initialize()
    {
        // The game scene may be loaded more than once.
        AdvertisementManager.OnRewardedStarted -= AdStarted;
        AdvertisementManager.OnRewardedStarted += AdStarted;
        AdvertisementManager.OnAnyRewardedCompleted -= AdFinished;
        AdvertisementManager.OnAnyRewardedCompleted += AdFinished;
    }

    public void AdStarted()
    {
        _isAudioOutputStarted = Partners.Native?.IsAudioOutputRunning ?? false;
        KestraLogger.SpecialLog(
            $"KestraSoundState.AdStarted(): _isAudioOutputStarted: {_isAudioOutputStarted}", LogEnvironment.Production);
    }

    public void AdFinished()
    {
        if (_isAudioOutputStarted)
            Partners.Native?.StartAudioOutput();
    }
}
