using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>
/// How a surface takes the light. It is kept per vertex, so that cloth, chrome and a lamp can share one draw call.
/// </summary>
[StructLayout(LayoutKind.Sequential, Size = 4)]
public readonly struct Finish(float gloss, float metal = 0, float glow = 0)
{
    public static readonly Finish Matte = new(0);
    public static readonly Finish Satin = new(0.3f);
    public static readonly Finish Glossy = new(1);
    public static readonly Finish Metal = new(1, metal: 1);

    /// <summary>Shows its own colour whatever the light: lamps, the whites of eyes.</summary>
    public static readonly Finish Glowing = new(0, glow: 1);

    public readonly byte Gloss = (byte)(gloss * 255);
    public readonly byte Metallic = (byte)(metal * 255);
    public readonly byte Glow = (byte)(glow * 255);
}
