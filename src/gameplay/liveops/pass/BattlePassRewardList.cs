namespace StudioKestra.BattlePass;

/// <summary>The picture and the words of every reward that the pass may offer.</summary>
public sealed class BattlePassRewardList : Asset
{
    public required List<BattlePassRewardItem> RewardItems;

    public Sprite? GetRewardSprite(string id) => Find(id)?.Sprite();

    public string GetRewardDescription(string id) => Find(id)?.Description ?? "";

    private BattlePassRewardItem? Find(string id) => RewardItems.Find(item => item.Id == id);
}

/// <param name="Sprite">Items' icons are rendered from their models, so none is made before its row is seen.</param>
public sealed record BattlePassRewardItem(string Id, Func<Sprite> Sprite, string Description);
