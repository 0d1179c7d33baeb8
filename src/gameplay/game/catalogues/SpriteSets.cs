namespace Curlquest.Gameplay;

/// <summary>The picture that fills as a progress item is earned, and its silhouette.</summary>
public readonly record struct ProgressSprites(ProgressItem itemName, Sprite? fillSprite, Sprite? shadowSprite);

/// <summary>The three layers of one gift box.</summary>
public readonly record struct GiftBoxStruct(Sprite giftBox, Sprite giftBoxBG, Sprite giftBoxShadow);
