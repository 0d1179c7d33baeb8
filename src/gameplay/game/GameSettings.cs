namespace Curlquest.Gameplay;

/// <summary>Designers' settings that belong to no one object.</summary>
public sealed class GameSettings : Asset
{
    /// <summary>The side of one cell of the level editor's grid.</summary>
    public required float GridOneSideSize;
}
