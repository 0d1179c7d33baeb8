namespace Curlquest.Engine;

/// <summary>The gradient behind everything. Below the horizon it turns into the fog's colour.</summary>
public sealed class Sky : Asset
{
    public required Color Zenith { get; init; }
    public required Color Horizon { get; init; }

    /// <summary>Clouds, stars and the like, wrapped twice around the horizon from 8° below it to 37° above.</summary>
    public Texture? Panorama { get; init; }
}
