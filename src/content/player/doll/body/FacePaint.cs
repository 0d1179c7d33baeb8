namespace Curlquest.Content;

/// <summary>Something extra that is painted on a face.</summary>
public enum FacePaint
{
    None,
    Freckles,
    Whiskers,
    Mask,
    Star,
    Heart,
    Stitches,
    Bandages,
}
