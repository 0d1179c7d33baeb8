namespace Curlquest.Gameplay;

/// <summary>Alternates dark and light on wavy pieces, in the order in which they are placed.</summary>
public sealed class WavyRoad : Component
{
    private static int matIndex;

    public required MeshRenderer mesh;
    public required Material darkMat;
    public required Material lightMat;

    public void SetMaterial()
    {
        mesh.SharedMaterial = matIndex == 0 ? darkMat : lightMat;
        matIndex = 1 - matIndex;
    }
}
