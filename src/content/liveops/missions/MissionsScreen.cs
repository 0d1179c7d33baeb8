/*
 * Builds the daily missions page as a tree of kit widgets and wires it to the classes that run it.
 * Build lays out the reward stage, the rows for today and for a passed day, and the foot; each
 * call hands back, through an out variable, a widget that the panel will drive. Once these are set
 * it fills NewDailyMissionPanel, which the controller and the tracker then share. ReplacePopup
 * builds the swap card in the same way, and its popup becomes one more field of the panel.
 */
using static Curlquest.Content.Kit;

namespace Curlquest.Content;

/// <summary>The daily missions: the day's reward on a stage, five rows, and the way to claim it.</summary>
public static class MissionsScreen
{
    private const float StageY = 600;
    private const float RowsY = -160;
    /// <summary>
    /// Offsets run from the parent's centre with y upward, here in a box 1080 by 1700 whose bottom
    /// edge is at -850. The claim button, 156 high and centred at -745, ends at -823 and so stays
    /// 27 inside it.
    /// </summary>
    private const float FootY = -745;

    public static SceneObject Build(out DailyMissionsPanelController controller)
    {
        // Kept in a variable because the burst further down needs its second child, Children[1].
        // Changing the order of Counter's children changes what the burst is given.
        var counter = Counter(Icon.Diamond, out var money, 260, 88);
        // These parts are added after the strip's own, the blocking glass among them, so the
        // arrows lie over the glass and can be pressed. The dots' row starts empty, and its hidden
        // template stands beside it in the stage, not inside it.
        var stage = RewardStrip.Build(out var strip, out var cell).At(0, StageY).With(
            Row(26, Title("DAY", 60, 130).Snug(), Praise("", 72, 110).Snug().Out(out Label day)).At(-365, 200),
            Countdown(out var countdown, 220, 54).At(-365, 128),
            counter.At(345, 195),
            RoundButton(Icon.Back, out var left, Tone.Main, 116).Named("Earlier day").At(-410, -30).Hidden(),
            RoundButton(Icon.Next, out var right, Tone.Main, 116).Named("Later day").At(410, -30).Hidden(),
            Row(16).Named("Dots").At(350, -205).Out(out SceneObject dots),
            Capsule(18, 18, Color.White).Hidden().Out(out SceneObject dot));

        // Today's rows, the passed day's rows and the spinner share one place, as do the claim
        // button, the missed reward and the CLAIMED row. The three at the foot start hidden, and
        // showing two from one group at once would lay them over each other.
        var contents = Box("Missions", 1080, 1700).With(
            stage,
            MissionRows.Day("Today", out var rows).At(0, RowsY).Out(out SceneObject today),
            MissionRows.Day("Passed day", out var passedRows).At(0, RowsY).Out(out SceneObject passed),
            Spinner().At(0, RowsY).Out(out SceneObject spinner),
            Button("Completed 0/5", out var claim, Tone.Claim, Icon.Gift, 680, 156).Named("Claim day")
                .KnownAs(EventInfoType.daily_mission_claim_button).At(0, FootY).Hidden().Out(out Label claimText),
            Box("Missed reward").At(0, FootY).Hidden().Out(out SceneObject missed).With(
                Title("", 46, 440, 140).At(-270, 6).Out(out Label adsNeeded),
                AdButton("Watch 0/3", out var watch, 520, 156).Named("Watch for day").At(235, 0).Out(out Label watchText)),
            Row(20, Picture(Icon.Done, 116), Title("CLAIMED", 76, 480).Snug())
                .At(0, FootY).Hidden().Out(out SceneObject claimed),
            RewardFlies.Burst(counter.Transform.Children[1], out var burst));
        // The with expressions copy the default colours, so the disabled look changes for this
        // button alone.
        claim.Colors = StateColors.Default with { Disabled = Color.Hex(0xD9D0F2) with { A = 0.75f } };
        watch.EventName = "rw_daily_mission_previous_button";

        var page = Page(TextName.DAILYMISSIONS, out var back, Tone.Diamond, contents).With(ReplacePopup(out var popup));
        back.Object.Name = "Leave missions";
        // Several fields share a type, such as the parents of the two sets of rows, so a swapped
        // pair would still compile.
        var panel = page.Add(new NewDailyMissionPanel
        {
            _missions = MissionTable.Missions(),
            _missionNamesByType = MissionTable.Names(),
            _exitButton = back,
            _waitingMark = spinner,
            _moneyText = money,
            _remainingTimeText = countdown,
            _dayText = day,

            _rewardStrip = strip,
            _cellTemplate = cell,
            _rewardLeftButton = left,
            _rewardRightButton = right,
            _indexTable = dots.Transform,
            _indexTemplate = dot,

            _dailyMissionItemViewsParent = today,
            _dailyMissionItemViews = [.. rows],
            _passedDailyMissionItemViewsParent = passed,
            _passedDailyMissionItemViews = passedRows,
            _dailyMissionReplacePopup = popup,

            _completePanel = claim.Object,
            _claimButton = claim,
            _claimButtonText = claimText,
            _rewardedPanel = missed,
            _watchRewardedButton = watch,
            _watchRewardedButtonText = watchText,
            _watchRewardedDescriptionText = adsNeeded,
            _claimedPanel = claimed,
            _coinAnimationStartPoint = stage.Transform,
            _coinAnimation = burst,
        });

        controller = new DailyMissionsPanelController { _panels = [panel] };
        return Layer("Missions screen", page)
            .With(controller)
            .With(new DailyMissionsTrackerManager { DailyMissionsPanel = panel });
    }

    /// <summary>
    /// The price and the count of swaps left get no value here; their labels go to the popup to be
    /// filled. The popup is made inside With, after the card's out variables have been set.
    /// </summary>
    private static SceneObject ReplacePopup(out DailyMissionReplacePopup popup)
    {
        var card = Popup("REPLACE",
            Well(760, 300).With(
                Picture(Icon.Missions, 190).At(-220, 0).Tilted(8),
                Picture(Icon.Next, 80).Colored(Theme.Second),
                Picture(Icon.Dice, 190).At(220, 0).Rocking()),
            Text("Swap this mission for a new one?", 48, 760),
            Row(16, Text("Swaps left today", 40, 420).Colored(Theme.SoftInk).Snug(), Badge(out var left, Tone.Second)),
            PriceButton(out var pay, out var price, width: 520, height: 160).Named("Replace for diamonds")
                .KnownAs(EventInfoType.daily_missions_replace_diamond_button),
            AdButton("REPLACE", out var watch, 520, 160).Named("Replace for an ad")
                .KnownAs(EventInfoType.daily_missions_replace_rewarded_button),
            TextButton(LangVal.NOTHANKS, out var no, onCard: true).Named("Keep mission"));

        return Dimmed(card).HoldingTaps(no).With(popup = new DailyMissionReplacePopup
        {
            ReplaceWithDiamondText = price,
            ReplaceRemainingText = left,
            ReplaceWithDiamondButton = pay,
            ReplaceWithRewardedButton = watch,
            NoButton = no,
        });
    }
}
