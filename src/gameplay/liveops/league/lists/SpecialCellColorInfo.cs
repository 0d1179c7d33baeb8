namespace StudioKestra;

/// <summary>How a tier looks in a list.</summary>
[Shared]
public sealed class SpecialCellColorInfo
{
    /// <summary>For even ranks and for odd ones.</summary>
    public required Color[] tierPlayerCellColors;
    public required Color tierTextColor;
    public required Color tierBgColor;
    public required Sprite tierSprite;
}
