namespace Curlquest.Engine;

/// <summary>A piece of a texture. <c>Uv.Min</c> belongs at the bottom left of the quad that shows it.</summary>
/// <param name="Source">A <see cref="CanvasPage"/>, or one of the renderer's textures.</param>
/// <param name="Uv">The corners in texture coordinates.</param>
public readonly record struct TextureRegion(Asset Source, Box Uv);
