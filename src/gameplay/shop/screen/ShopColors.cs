namespace Curlquest.Gameplay;

/// <summary>The colours of the shop's panel and cells on one sub-tab.</summary>
public sealed record ShopColors
{
    public required LinearGradient Panel { get; init; }
    public required Color Thumbnail { get; init; }

    /// <summary>The background of a cell without an item.</summary>
    public required Color NoThumbnail { get; init; }
    public required LinearGradient Border { get; init; }
    public required LinearGradient SelectedBorder { get; init; }

    /// <summary>Also the colour of the hint.</summary>
    public required Color QuestionMark { get; init; }
    public required Color AdBorder { get; init; }
}
