namespace Curlquest.Gameplay;

/// <summary>The lined pick-up's materials at one device quality. The arrays go by colour group.</summary>
public sealed class HairQualityMaterials : Asset
{
    public required Material[] GroupMats;
    public required Material[] GroupBlackedMats;

    // Shared by every gradient and rainbow pick-up, so all of them show the texture that was set last.
    public required Material CustomMat;
    public required Material CustomBlackedMat;

    // The same for each group, so that groups can show different textures.
    public required Material[] CustomDefaultMaterials;
    public required Material[] CustomBlackedMaterials;
}
