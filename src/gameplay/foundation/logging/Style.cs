namespace Corvanta;

/// <summary>The type faces that the log's markup knows.</summary>
public enum Style
{
    Bold,
    Italics,
}
