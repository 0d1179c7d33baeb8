namespace Curlquest.Desktop;

/// <summary>What a surface's shader has to do. Each mix is compiled by itself, so no pixel pays for the rest.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Glossy = 1 << 0,
    Textured = 1 << 1,
    Shadowed = 1 << 2,
    SoftShadows = 1 << 3,
    SeeThrough = 1 << 4,
    Cutout = 1 << 5,
    Dissolving = 1 << 6,
    Graded = 1 << 7,
    EmissionMap = 1 << 8,
    Matte = 1 << 9,
    Facade = 1 << 10,
}
