using System.Runtime.InteropServices;

namespace Curlquest.Engine;

/// <summary>One corner of a mesh, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;

    /// <summary>(0, 0) is the top left of the texture.</summary>
    public Vector2 Uv = uv;

    public PackedColor Color = PackedColor.White;
    public Finish Finish = Finish.Glossy;
}
