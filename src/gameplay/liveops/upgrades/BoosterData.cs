namespace StudioKestra;

/// <summary>One cell of the upgrade screen.</summary>
public sealed class BoosterData : Asset
{
    public required BoosterType BoosterType;
    public required Sprite Icon;
    public string Description = "";

    /// <summary>One picture for each level's pip.</summary>
    public Sprite[] UpgradeSprites = [];
}

/// <summary>The cells of the upgrade screen, from the top.</summary>
public sealed class BoosterDatas : Asset
{
    public required List<BoosterData> DataList;
}
