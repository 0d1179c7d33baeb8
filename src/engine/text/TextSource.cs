namespace Curlquest.Engine;

/// <summary>Everything that decides which glyphs a text is made of.</summary>
internal readonly record struct TextSource(string Text, bool ReadsTags, bool Reorders, string Language);
