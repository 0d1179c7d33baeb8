namespace Corvanta;

/// <summary>The colour names that the log's markup knows.</summary>
public enum Colors
{
    aqua, black, blue, brown, cyan, darkblue, fuchsia, green, grey, lightblue, lime,
    magenta, maroon, navy, olive, purple, red, silver, teal, white, yellow,
}
