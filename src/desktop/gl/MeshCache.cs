namespace Curlquest.Desktop;

/// <summary>The meshes on the graphics card.</summary>
internal sealed class MeshCache(GL gl, StreamBuffer? stream) : GpuCache<Mesh, GpuMesh>
{
    private int _made;

    /// <summary>The card's copy, brought up to date.</summary>
    public GpuMesh Get(Mesh mesh)
    {
        var copy = CopyOf(mesh);
        copy.Refresh(mesh);
        return copy;
    }

    protected override GpuMesh Create(Mesh asset) => new(gl, ++_made, stream, asset);
}
