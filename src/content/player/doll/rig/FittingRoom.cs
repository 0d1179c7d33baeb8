namespace Curlquest.Content;

/// <summary>The renderers of one body that change with the outfit. All of its dresses share them.</summary>
public sealed record FittingRoom(MeshRenderer Clothes, MeshRenderer Shoes, MeshRenderer Headwear, MeshRenderer Eyelids)
{
    public void PutOn(Outfit outfit)
    {
        var garments = outfit.Garments;
        Clothes.Mesh = garments.Clothes;
        Clothes.SharedMaterials = garments.Materials;
        Shoes.Mesh = garments.Shoes;
        Headwear.Mesh = garments.Hat;
        Headwear.Object.Get<Hat>()!.CoversHair = Hat.WouldCoverHair(garments.Hat);
        Eyelids.SharedMaterial = outfit.ShutEyes;
    }
}
