/*
 * Describes each theme's weather as one looping particle effect. For chooses the art and numbers,
 * and Drifting turns them into a style, deriving the lower end of the speed, size and spin ranges
 * from the one figure given.
 */
namespace Curlquest.Content;

/// <summary>What falls or flutters through the air under each theme.</summary>
public static class Weather
{
    /// <summary>
    /// Null means the theme has no weather, as in summer, so callers must allow for it.
    /// </summary>
    public static SceneObject? For(ThemeType theme) => theme switch
    {
        ThemeType.halloween_theme => Drifting(ParticleArt.Bat, perSecond: 5, size: 1.7f, fall: -1, spin: 0, Palette.Ink),
        ThemeType.christmas_theme => Drifting(ParticleArt.Dot, perSecond: 90, size: 0.3f, fall: 3, spin: 0, Palette.White),
        ThemeType.valentines_theme =>
            Drifting(ParticleArt.Heart, perSecond: 14, size: 0.6f, fall: -1.5f, spin: 0, Palette.Pink, Palette.Rose),
        ThemeType.spring_break_theme =>
            Drifting(ParticleArt.Petal, perSecond: 30, size: 0.45f, fall: 2, spin: 120, Palette.Rose, Palette.White),
        _ => null,
    };

    /// <summary>
    /// Direction points down, so a negative fall rises: bats at -1 climb at 0.6 to 1. Alpha starts
    /// and ends at 0 to keep particles from popping in or out.
    /// </summary>
    private static SceneObject Drifting(
        Material art, float perSecond, float size, float fall, float spin, params Color[] colors) =>
        ParticleEffects.Layered("Weather", (art, new ParticleStyle
        {
            Loops = true,
            PerSecond = perSecond,
            Area = new Vector3(36, 18, 60),
            Direction = -Vector3.UnitY,
            Spread = (0, 35),
            Speed = (fall * 0.6f, fall),
            Lifetime = (3, 4),
            Size = (size * 0.6f, size),
            Spin = (spin / 2, spin),
            AlphaOverLife = [0, 1, 1, 1, 1, 0],
            Colors = colors,
        }));
}
