/*
 * Fills one cell of the tier popup: SetCell joins the two limits into a range, so 4 and 10 read
 * "4-10", and picks the medal from the sprites the caller supplies.
 */
namespace StudioKestra.UI;

/// <summary>A tier's medal, name, ranks and reward.</summary>
public sealed class LeaderboardInfoTierCell : Component
{
    public required Label tierRankRext;
    public required Label tierNameText;
    public required Label tierRewardText;
    public required Image tierImage;

    public void SetCell(LeaderboardTier tier, Sprite[] sprites)
    {
        tierRankRext.Text = $"{tier.downLimit}-{tier.upLimit}";
        tierNameText.Text = tier.tierName;
        tierRewardText.Text = $"{tier.reward}";
        tierImage.Sprite = tier.Pick(sprites);
    }
}
