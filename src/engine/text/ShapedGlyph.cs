namespace Curlquest.Engine;

/// <summary>A glyph and its offset from the start of its run, at font size 1.</summary>
internal readonly record struct ShapedGlyph(ushort Id, Vector2 Offset);
