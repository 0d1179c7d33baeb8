/*
 * Holds a ready palette for each look of the city: sky, fog, shadow, ambient light, and tints for
 * buildings and road. Set turns plain hex numbers and a panorama from SkyPainter into one
 * EnvironmentData. The levels draw on the four in Cycle, while Themes.List wraps the seasonal ones
 * and Day, which also gives Scenery its starting look. Static fields are filled from top to
 * bottom, so Cycle has to stay below the entries it lists, or it would pick up unset values.
 */
namespace Curlquest.Content;

/// <summary>The times of day that the city goes through, and the one that each season brings.</summary>
public static class Environments
{
    /// <summary>
    /// Reaches the game in three ways: through Cycle, the normal theme and Scenery's defaults, so a
    /// change here shows in all of them.
    /// </summary>
    public static readonly EnvironmentData Day = Set(
        zenith: 0x62BEFF, horizon: 0xC4E2FF, fog: 0xFFD9EE, shade: 0xC4B2EC, road: 0xFFFFFF, kerb: 0xFF62AE,
        SkyPainter.Day(Color.Hex(0xFFFFFF, 0.85f)));

    public static readonly EnvironmentData Sunset = Set(
        zenith: 0xB58CF5, horizon: 0xFFB9A8, fog: 0xFFDCB8, shade: 0xD6A8DC, road: 0xFFF8FA, kerb: 0xFF8A5C,
        SkyPainter.Sunny(Color.Hex(0xFFF3B8), Color.Hex(0xFFE9E0, 0.8f)),
        roofs: 0xFFF0E6, walls: 0xFFE0F4, windows: 0xFFF2B0);

    public static readonly EnvironmentData Morning = Set(
        zenith: 0x4FD0F0, horizon: 0xBDF5EC, fog: 0xE2FBEA, shade: 0xB0B8EE, road: 0xF8FFFF, kerb: 0x2FD6C0,
        SkyPainter.Day(Color.Hex(0xFFFFFF, 0.9f)), walls: 0xF0FFFF, windows: 0xFFFFFF);

    public static readonly EnvironmentData Dusk = Set(
        zenith: 0x4A3CB8, horizon: 0xB47CEB, fog: 0xF0A8E4, shade: 0xB4A0EA, road: 0xF4EEFF, kerb: 0xA374FF,
        SkyPainter.Night(Color.Hex(0xFFF8DC), Color.Hex(0xFFC8F0, 0.5f)),
        roofs: 0xE0D0FF, walls: 0xC4B4F5, windows: 0xFFEE99);

    public static readonly EnvironmentData Halloween = Set(
        zenith: 0x2E1A66, horizon: 0x8A3FB0, fog: 0xE8809A, shade: 0xB094DE, road: 0xEDE0FF, kerb: 0xFF8A2B,
        SkyPainter.Night(Color.Hex(0xFFD98A), Color.Hex(0x4A2A88, 0.8f)),
        roofs: 0xA888D8, walls: 0x8468C0, windows: 0xFFC247);

    public static readonly EnvironmentData Christmas = Set(
        zenith: 0x3F6FD8, horizon: 0x9CC4F7, fog: 0xDCEBFF, shade: 0xAEB6F0, road: 0xF6FBFF, kerb: 0xFF4A5C,
        SkyPainter.Night(Color.White, Color.Hex(0xFFFFFF, 0.6f)), walls: 0xDCDCFF, windows: 0xFFE9A0);

    public static readonly EnvironmentData Valentines = Set(
        zenith: 0xFF7DB8, horizon: 0xFFBFDA, fog: 0xFFE3EC, shade: 0xE0AAE0, road: 0xFFF2F8, kerb: 0xFF3D7E,
        SkyPainter.Day(Color.Hex(0xFFFFFF, 0.85f)),
        roofs: 0xFFE4EE, walls: 0xFFD4FA, windows: 0xFFFFFF);

    public static readonly EnvironmentData Spring = Set(
        zenith: 0x70CFFF, horizon: 0xD2F4F5, fog: 0xF0FCD2, shade: 0xBCB8EA, road: 0xFAFFFF, kerb: 0x62D96B,
        SkyPainter.Day(Color.Hex(0xFFFFFF, 0.95f)));

    public static readonly EnvironmentData Summer = Set(
        zenith: 0x1FA8FF, horizon: 0x8FE6FF, fog: 0xFFF1C4, shade: 0xC0B4EA, road: 0xFFFFFF, kerb: 0x22C4FF,
        SkyPainter.Sunny(Color.Hex(0xFFF27A), Color.Hex(0xFFFFFF, 0.9f)), windows: 0xDFFAFF);

    /// <summary>In the order in which the levels go through them.</summary>
    public static readonly EnvironmentData[] Cycle = [Day, Sunset, Dusk, Morning];

    /// <summary>
    /// The callers name the colours, which C# allows ahead of the unnamed panorama only while they
    /// keep this order. The shade serves twice: unchanged as the ambient colour, and times 0.98 as
    /// the real-time shadow colour, so the two move together. A palette that leaves out roofs or
    /// walls gets white, and one that leaves out windows gets 0xFFF8E4.
    /// </summary>
    private static EnvironmentData Set(
        uint zenith, uint horizon, uint fog, uint shade, uint road, uint kerb, Texture panorama,
        uint roofs = 0xFFFFFF, uint walls = 0xFFFFFF, uint windows = 0xFFF8E4) => new(
            new Sky { Zenith = Color.Hex(zenith), Horizon = Color.Hex(horizon), Panorama = panorama },
            FogColor: Color.Hex(fog),
            RealtimeShadowColor: Color.Hex(shade) * 0.98f,
            AmbientColor: Color.Hex(shade),
            BuildingTopColor: Color.Hex(roofs),
            BuildingEdgeColor: Color.Hex(walls),
            BuildingWindowColor: Color.Hex(windows),
            RoadColor: Color.Hex(road),
            KerbColor: Color.Hex(kerb));
}
