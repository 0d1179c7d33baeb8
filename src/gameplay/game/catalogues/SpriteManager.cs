namespace Corvanta.Scriptables;

/// <summary>The catalogue of pictures that the rules choose between.</summary>
public sealed class SpriteManager : ScriptableBase
{
    public required List<ProgressSprites> progressSprites;
    public required ShopSprites shopSprites;
    public required Sprite[] dynamicRewardSprites;
    public required GiftBoxStruct[] giftBoxSprites;

    public ShopSprites ShopSprites => shopSprites;

    /// <summary>The item's pictures, or an empty record if it has none.</summary>
    public ProgressSprites GetProgressSprites(ProgressItem item) => progressSprites.Find(set => set.itemName == item);

    public GiftBoxStruct GetGiftBoxSprites(int index) => giftBoxSprites[index % giftBoxSprites.Length];

    public Sprite GetDynamicRewardSprite(int index) => dynamicRewardSprites[index % dynamicRewardSprites.Length];
}
