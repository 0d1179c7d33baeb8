namespace Curlquest.Engine;

/// <summary>A glyph in the atlas, and where its quad lies around the pen, in shares of the font size.</summary>
internal readonly record struct GlyphPicture(TextureRegion Region, Box Bounds);
