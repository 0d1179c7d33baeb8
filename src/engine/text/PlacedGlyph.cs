namespace Curlquest.Engine;

/// <summary>A glyph whose pen position is counted from the top left of the text, with y up.</summary>
internal readonly record struct PlacedGlyph(FontFace Face, ushort Id, Vector2 Position, float Size, Color? Color);
