/*
 * Keeps one OpenGL texture in step with a Texture. Bind attaches it to whichever unit is active,
 * which TextureCache chooses first, and sends the pixels again only when the version differs from
 * the one last sent. RenderTarget borrows SetSampling for its own picture.
 */
namespace Curlquest.Desktop;

/// <summary>A texture's pixels on the graphics card.</summary>
public sealed class GpuTexture(GL gl, bool blendsMipmaps) : GpuCopy
{
    private readonly uint _handle = gl.GenTexture();

    /// <summary>Sets how the bound texture is read.</summary>
    internal static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    internal void Bind(Texture texture)
    {
        gl.BindTexture(TextureTarget.Texture2D, _handle);
        if (Version == texture.Version)
            return;

        gl.TexImage2D<byte>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        Version = texture.Version;
        if (texture.Mipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);

        // Leaning towards the larger copy keeps icons and faces crisp.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureLodBias, -0.5f);
        // LinearMipmapLinear mixes two mipmap levels, LinearMipmapNearest reads one; TextureCache
        // asks for the cheaper one when the renderer is software.
        var mipmapped = blendsMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.LinearMipmapNearest;
        // A texture without mipmaps must get plain Linear: with a mipmap filter OpenGL would count
        // it as incomplete and not sample its pixels.
        SetSampling(gl, texture.Mipmaps ? mipmapped : GLEnum.Linear, texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    internal override void Delete() => gl.DeleteTexture(_handle);
}
