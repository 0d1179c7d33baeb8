namespace Curlquest.Engine;

/// <summary>Everything that decides where a text's glyphs go.</summary>
internal readonly record struct TextFrame(
    Vector2 Room, float FontSize, bool Wraps, bool Shrinks, float LineSpacing, float Alignment);
