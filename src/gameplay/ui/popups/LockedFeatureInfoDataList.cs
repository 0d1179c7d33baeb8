namespace Curlquest.Gameplay;

/// <summary>The features that have a card to show while they are locked.</summary>
public sealed class LockedFeatureInfoDataList : Asset
{
    public required LockedFeatureData[] Datas;

    /// <summary>An empty record for a key that is not listed.</summary>
    public LockedFeatureData GetData(string key) => Array.Find(Datas, data => data.FeatureKey == key) ?? new();
}
