namespace StudioKestra;

/// <summary>Every look that each kind of road can take.</summary>
public sealed class RoadMaterialData : Asset
{
    public required RoadMatData[] MaterialDatas;

    /// <summary>The last entry whose default material has that name.</summary>
    public RoadMatData? Find(string materialName)
    {
        int index = Array.FindLastIndex(MaterialDatas, data => data.DefaultMaterial.Name == materialName);
        return index < 0 ? null : MaterialDatas[index];
    }
}

/// <summary>The looks of one kind of road. The unlit ones are for low quality.</summary>
public readonly record struct RoadMatData(
    Material DefaultMaterial, Material UnlitMaterial, Material ReverseMaterial, Material ReverseUnlitMaterial);
