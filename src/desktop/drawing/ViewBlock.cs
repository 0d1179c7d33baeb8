/*
 * Gathers the per-camera values that shaders share. Studio fills in the view and a lamp that turns
 * with it, leaving fog and sky at zero; Outdoors starts from that block and replaces the colours,
 * the light if there is a sun, and the fog if it is on. Ramp and AnglesOf boil distances and sky
 * directions down to a few numbers, so that little arithmetic is left for each pixel.
 */
using System.Runtime.InteropServices;

namespace Curlquest.Desktop;

/// <summary>The eye, light and air of one camera, laid out as view.glsl reads them.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    private const float MistThickness = 54;

    /// <summary>
    /// Given in the viewer's axes; Studio turns it into the world's.
    /// </summary>
    private static readonly Vector3 ToStudioLamp = Vector3.Normalize(new Vector3(-0.42f, 0.6f, -0.75f));
    private static readonly Color StudioShade = new(0.86f, 0.73f, 0.87f);

    /// <summary>
    /// Fields lie in memory in this order, so moving one means changing view.glsl as well.
    /// </summary>
    public Matrix4x4 ViewProjection;
    /// <summary>
    /// Neither Studio nor Outdoors sets this; it stays zero until the caller fills it in.
    /// </summary>
    public Matrix4x4 WorldToShadow;
    /// <summary>
    /// W is 1 with a position, and 0 with the one direction towards the viewer that all parallel
    /// rays share.
    /// </summary>
    public Vector4 Eye;
    public Vector4 FogPlane;
    public Vector4 MistPlane;
    public Vector4 ToLight;
    public Color LightColor;
    public Color AmbientColor;
    public Color ShadowColor;
    public Color FogColor;
    public Color HorizonColor;
    public Color ZenithColor;
    public Vector4 SkyAngles;

    /// <summary>Clear air, and a soft lamp over the viewer's shoulder.</summary>
    public static ViewBlock Studio(in Viewpoint view) => new()
    {
        ViewProjection = view.ViewProjection,
        Eye = view.Orthographic ? new Vector4(-view.Forward, 0) : new Vector4(view.Position, 1),
        ToLight = new Vector4(Vector3.Transform(ToStudioLamp, view.Rotation), 0),
        LightColor = Color.White,
        AmbientColor = StudioShade,
    };

    public static ViewBlock Outdoors(in Viewpoint view, Light? sun, Vector2 pixels)
    {
        var block = Studio(view) with
        {
            AmbientColor = Atmosphere.AmbientColor,
            ShadowColor = Atmosphere.ShadowColor,
            FogColor = Atmosphere.FogColor,
            HorizonColor = Atmosphere.Sky.Horizon,
            ZenithColor = Atmosphere.Sky.Zenith,
            SkyAngles = AnglesOf(view, pixels),
        };
        if (sun != null)
        {
            var (color, strength) = (sun.Color, sun.Intensity);
            // A light shines along its own Z axis, so the way back to it is the negative.
            block.ToLight = new Vector4(-Vector3.Transform(Vector3.UnitZ, sun.Transform.Rotation), 0);
            block.LightColor = new Color(color.R * strength, color.G * strength, color.B * strength);
        }
        if (Atmosphere.Fog)
        {
            // The fog closes in with the far plane, so that nothing is seen to be cut off.
            var end = Math.Min(Atmosphere.FogEnd, view.Far);
            // The start shrinks with the end: fog from 50 to 200 with a far plane at 100 runs from
            // 25 to 100.
            block.FogPlane = Ramp(view.Position, view.Forward, Atmosphere.FogStart * end / Atmosphere.FogEnd, end);
            block.MistPlane = Ramp(view.Position, -Vector3.UnitY, Atmosphere.MistDepth, Atmosphere.MistDepth + MistThickness);
        }
        return block;
    }

    /// <summary>
    /// The dot product with (point, 1) is 0 at start and 1 at end, unclamped. From a height of 10
    /// looking down, 20 to 74, a point at -37 is 47 below and gives 27 / 54 = 0.5. Start and end
    /// must differ.
    /// </summary>
    private static Vector4 Ramp(Vector3 from, Vector3 way, float start, float end) =>
        new Vector4(way, -Vector3.Dot(way, from) - start) / (end - start);

    /// <summary>Exact at the horizon, and straight from there: cheap enough for every fogged pixel.</summary>
    private static Vector4 AnglesOf(in Viewpoint view, Vector2 pixels)
    {
        var forward = view.Forward;
        // The clamp keeps the cosine at 0.6 or more, so the vertical scale cannot collapse when
        // looking straight up or down.
        var (sin, cos) = MathF.SinCos(MathF.Asin(Math.Clamp(forward.Y, -0.8f, 0.8f)));
        var zoom = view.Orthographic ? 2 : view.Projection.M22;
        // One pixel spans 2 / (zoom * height) at the centre. With sin 0.6 and cos 0.8 the horizon
        // lies 0.75 below it, and 0.48 - 0.64 * 0.75 = 0, as it should.
        var perPixel = new Vector2(cos, cos * cos) * 2 / (zoom * pixels.Y);
        var centre = new Vector2(MathF.Atan2(forward.X, forward.Z), sin * cos);
        // Half the picture back from the centre is the bottom left, where pixel coordinates start.
        var corner = centre - perPixel * pixels / 2;
        return new Vector4(perPixel, corner.X, corner.Y);
    }
}
