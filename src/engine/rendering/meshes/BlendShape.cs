namespace Curlquest.Engine;

/// <summary>Another pose of a mesh, as what each vertex adds to its position and normal at full weight.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[] NormalOffsets);
