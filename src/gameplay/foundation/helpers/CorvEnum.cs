namespace Curlquest.Gameplay;

/// <summary>Small questions about the game's enumerations.</summary>
public static class CorvEnum
{
    public static string ToLower(this EventInfoType type) => type.ToString().ToLowerInvariant();
}
