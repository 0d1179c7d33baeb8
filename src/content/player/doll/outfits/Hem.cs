namespace Curlquest.Content;

/// <summary>How a skirt falls.</summary>
public enum Hem
{
    Plain,
    Waves,
    Pleats,
    Scallops,
    Points,
}
