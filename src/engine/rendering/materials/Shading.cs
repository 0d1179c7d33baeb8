namespace Curlquest.Engine;

/// <summary>How a surface is lit, from the dearest to the cheapest.</summary>
public enum Shading
{
    /// <summary>Soft light, highlights and a rim, by each vertex's <see cref="Finish"/>.</summary>
    Glossy,

    /// <summary>Soft light only: for roads, buildings and whatever else covers much of the screen.</summary>
    Matte,
    Unlit,
}
