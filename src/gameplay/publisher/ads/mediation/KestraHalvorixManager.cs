namespace KestraGames.Advertisements;

/// <summary>The SDK core's way to the ad wrapper.</summary>
public sealed class KestraHalvorixManager : IHalvorixAdapter
{
    public void LogLtv(float rev) => LtvManager.GetInstance().UpdateRevenue(rev);
}
