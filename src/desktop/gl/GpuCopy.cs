namespace Curlquest.Desktop;

/// <summary>An asset as the graphics card holds it.</summary>
public abstract class GpuCopy
{
    internal int LastUsed { get; set; }

    /// <summary>The version of the asset that was last uploaded.</summary>
    protected int Version { get; set; } = -1;

    internal abstract void Delete();
}
