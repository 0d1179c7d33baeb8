namespace Curlquest.Gameplay;

/// <summary>A named group of sprites that the hub hands out by id.</summary>
public sealed class UISpriteDataList : Asset
{
    public required string ListId;
    public required UISpriteData[] SpriteDatas;
}

/// <summary>One entry of a <see cref="UISpriteDataList"/>.</summary>
public sealed record UISpriteData(string Id, Sprite Image);
