namespace Corvanta;

/// <summary>How a material lets what lies behind it show through.</summary>
public enum BlendMode
{
    Opaque,
    Cutout,
    Fade,
    Transparent,
}
