/*
 * Colours the level's hair pick-ups, starting from SetLevelHairs, which takes one of two ways.
 * With the new rotation on and a list given, NewHairLogicUpdateHair shows the unlocked colours on
 * some groups and plain colours on the others. Otherwise DealPlainColors colours the ordinary
 * groups, and UpdateActiveHair shows the equipped hair on the followers it returns. Both ways
 * refill normalHairColors before they draw from it.
 */
using Corvanta;

namespace Curlquest.Gameplay;

public sealed partial class LevelController
{
    private const float SmallestNudge = 0.01f;
    private const float LargestNudge = 0.03f;

    /// <summary>A developer's switch: the newest colours go to the largest groups instead of random ones.</summary>
    public static bool _hairRotationCountActive;

    private List<NormalHairColor> normalHairColors = [];

    private static NormalHairColor[] PlainColors => GameManager.instance.MaterialManager.NormalHairColors;

    public static void ActivateHairRotationCount(bool active) => _hairRotationCountActive = active;

    public void SetLevelHairs(List<HairColorSpray>? hairs)
    {
        // A null list takes the second way even when the rotation is on, and that way scans the
        // scene instead of using hairs.
        if (RemoteValues.NewHairRotationActive && hairs != null)
        {
            LevelInitializer.instance.SetActiveLevelInfo(hairs, this);
            NewHairLogicUpdateHair(hairs);
            return;
        }

        var followers = DealPlainColors(Scenes.FindAll<HairColorSpray>());
        LevelInitializer.instance.SetActiveLevelInfo(followers, this);
        UpdateActiveHair(followers, "");
    }

    /// <summary>Shows the equipped hair, or the named one, on each pick-up.</summary>
    public void UpdateActiveHair(List<HairColorSpray> hairs, string debugHairName)
    {
        string hairName = string.IsNullOrEmpty(debugHairName)
            ? ShopPrefManager.GetActiveItem(ShopType.Hair)
            : debugHairName;
        foreach (var hair in hairs)
            Show(hair, hairName);

        NudgeApart(hairs);
    }

    /// <summary>Shows the colours that the player unlocked last, each on one group of pick-ups.</summary>
    public void NewHairLogicUpdateHair(List<HairColorSpray> hairs)
    {
        var unlocked = LastHairColors.Read();
        RefillPlainColors();
        // Entry i of replaced receives unlocked[i], so replaced must not be the longer list; both
        // pickers cap it. If Group1 has 5 pick-ups, Group2 has 3 and Group3 has 2, two unlocked
        // colours give [Group2, Group1], and unlocked[1] goes to Group1.
        var replaced = _hairRotationCountActive ? LargestGroups(hairs, unlocked.Count) : RandomGroups(unlocked.Count);
        foreach (var hair in hairs)
        {
            int index = replaced.IndexOf(hair.normalHairName);
            if (index >= 0)
                Show(hair, unlocked[index]);
            else
                hair.SetNormal(Array.Find(PlainColors, color => color.colorType == hair.normalHairName)!);
        }
    }

    private static void Show(HairColorSpray hair, string hairName) =>
        hair.UpdateHairInfo(hairName, ShopPrefManager.IsRainbow(hairName) ? HairColorType.Rainbow : HairColorType.Gradient);

    // Two pick-ups side by side would otherwise be touched in the same step.
    private static void NudgeApart(List<HairColorSpray> hairs)
    {
        foreach (var first in hairs)
        {
            foreach (var second in hairs)
            {
                // Positions are compared as they stand now, so a moved pick-up no longer matches.
                // With two at z 10, the first stays and the second lands between 10.01 and 10.03.
                // Only exact ties are moved.
                if (first != second && first.Transform.Position.Z == second.Transform.Position.Z)
                    second.Transform.Position += Vector3.UnitZ * Rng.Range(SmallestNudge, LargestNudge);
            }
        }
    }

    // Smallest first, so that the newest colour falls on the largest group.
    private static List<HairColorGroupType> LargestGroups(List<HairColorSpray> hairs, int count) =>
        hairs.GroupBy(hair => hair.normalHairName)
            .OrderByDescending(group => group.Count())
            .Take(count)
            .Select(group => group.Key)
            .Reverse()
            .ToList();

    /// <summary>
    /// Groups are drawn from the plain colours and not from the level's pick-ups, so an unlocked
    /// colour can fall on a group that is absent here.
    /// </summary>
    private List<HairColorGroupType> RandomGroups(int count) =>
        Enumerable.Range(0, Math.Min(count, normalHairColors.Count))
            .Select(_ => normalHairColors.ElementAtUnique().colorType)
            .ToList();

    private void RefillPlainColors()
    {
        // The list is a copy, so shuffling it or removing Group5 leaves the MaterialManager's
        // array as it was.
        normalHairColors = [.. PlainColors];
        normalHairColors.Shuffle();
    }

    /// <summary>Gives each ordinary group its own colour, and returns the pick-ups that follow the runner's.</summary>
    private List<HairColorSpray> DealPlainColors(List<HairColorSpray> hairs)
    {
        RefillPlainColors();
        bool singleHair = RemoteValues.SingleHairPlay && ShopPrefManager.HasGradient;
        int singleGroups = RemoteValues.SingleHairGroupCount;
        if (!singleHair)
            normalHairColors.RemoveAll(color => color.colorType == HairColorGroupType.Group5);

        // Enum values count from 0, so in single-hair play a group count of 2 makes Group1 and
        // Group2 follow, and Group3 to Group5 are dealt colours.
        bool Follows(HairColorGroupType group) =>
            singleHair ? (int)group < singleGroups : group == HairColorGroupType.Group5;

        var followers = hairs.FindAll(hair => hair.colorType == HairColorType.Normal && Follows(hair.normalHairName));
        var dealt = Enum.GetValues<HairColorGroupType>()
            .Where(group => !Follows(group))
            .ToDictionary(group => group, _ => normalHairColors.ElementAtUnique());
        foreach (var hair in hairs)
        {
            // Following groups are missing from dealt, so their pick-ups are skipped here and get
            // their look from UpdateActiveHair.
            if (dealt.TryGetValue(hair.normalHairName, out var color))
                hair.SetNormal(color);
        }

        return followers;
    }
}
