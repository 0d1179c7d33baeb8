namespace Curlquest.Engine;

/// <summary>How a surface is laid over what is behind it.</summary>
public enum Blending
{
    Opaque,

    /// <summary>Solid where alpha is above a half, absent elsewhere.</summary>
    Cutout,
    Fade,
    Additive,
}
