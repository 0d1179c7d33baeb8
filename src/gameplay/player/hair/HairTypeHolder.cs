namespace Curlquest.Gameplay;

/// <summary>Marks a hair object, worn or on display, so that the skin rig can choose the scalp that suits it.</summary>
public sealed class HairTypeHolder : Component
{
    public required HairStyleType hairStyle;

    /// <summary>Widens the style on display characters.</summary>
    public float scaleMultiplier = 1;
}
