namespace Curlquest.Desktop;

/// <summary>The textures on the graphics card. Each has its top row at v = 0, and premultiplied colours.</summary>
public sealed class TextureCache(GL gl, bool isSoftware) : GpuCache<Texture, GpuTexture>
{
    /// <summary>Pictures of models that something wants to show. They stay clear until they have been taken.</summary>
    internal Queue<ModelPicture> Wanted { get; } = [];

    /// <summary>Uploads the texture if it has changed, and binds it. Leaves unit 0 active.</summary>
    public void Bind(Texture texture, int unit = 0)
    {
        if (texture is ModelPicture { IsTaken: false } picture && !Wanted.Contains(picture))
            Wanted.Enqueue(picture);

        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        CopyOf(texture).Bind(texture);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    protected override GpuTexture Create(Texture asset) => new(gl, blendsMipmaps: !isSoftware);
}
