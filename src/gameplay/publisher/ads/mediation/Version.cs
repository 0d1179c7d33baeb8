/*
 * Holds a single compile-time constant, usable in attributes and default arguments.
 */
namespace KestraGames.Advertisements;

/// <summary>The wrapper's version.</summary>
public static class Version
{
    public const string SDK_VERSION = "2026.01.23";
}
