/*
 * Splits a reward id into a name and an amount when it is built, and looks up the picture and the
 * words by the whole id when they are asked for.
 */
using System.Globalization;

namespace StudioKestra.BattlePass;

/// <summary>A tier's reward, read from an id such as "diamond_500".</summary>
public sealed class BattlePassRewardData(string rewardId, BattlePassRewardList looks)
{
    public string RewardId => rewardId;
    public string Name { get; } = rewardId.Split('_')[0];
    public int Count { get; } = ParseCount(rewardId.Split('_')[1]);
    /// <summary>
    /// Looked up on first use and then kept, though a null result is looked up again.
    /// </summary>
    public Sprite? RewardImage => field ??= looks.GetRewardSprite(rewardId);
    public string Description => looks.GetRewardDescription(rewardId);
    public bool IsCollected { get; set; }

    /// <summary>
    /// An amount that is no whole number, or too large for an int, is logged and counts as 1.
    /// </summary>
    private static int ParseCount(string amount)
    {
        try
        {
            return int.Parse(amount, CultureInfo.InvariantCulture);
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            KestraLogger.ErrorLog(
                "ERROR! Wrong Reward Amount Type, Please check remote config value. \n Exception : " + error.Message,
                LogEnvironment.Development);
            return 1;
        }
    }
}
