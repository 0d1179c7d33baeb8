/*
 * Plays short scripted pieces of the game and checks how far they advance the daily missions. The
 * Plays table pairs a script with the progress expected after it; the first test starts a game for
 * one row, runs its script and reads the progress back. The second test takes the same table as
 * its list of mission types that can be advanced, and holds the mission table and the lists of the
 * days against it. A mission type that enters the mission table therefore needs a row here with a
 * gain other than 0.
 */
using static Curlquest.Gameplay.DailyMissionType;

namespace Curlquest.Tests;

public class MissionTrackerTests
{
    /// <summary>
    /// A gain of 0 demands that the mission has not moved, so a row can also show what must not
    /// count: the lost hairs row wins its level and still expects 0 for finishing uncut.
    /// </summary>
    private static readonly Play[] Plays =
    [
        new(game => game.Step(), (Login_to_Curlquest, 2), (Complete_x_levels, 0)),

        // Two large pick-ups and two small ones, and the finish has two of its own.
        new(game => Win(game, new Course().Hairs(12)),
            (Complete_x_levels, 1), (Collect_x_Hairs, 6), (Collect_x_Mega_Hairs, 2),
            (Finish_x_level_without_letting_your_hair_cut, 1), (Get_x_hair_score, null)),
        new(game => Win(game, new Course().Put(TemplateId.Magnet, 0, 8).Put(TemplateId.Doubler, 0, 12).Hairs(8, from: 20)),
            (Collect_x_Boosters, 2), (Collect_x_hairs_with_Magnet_Booster, null), (Collect_x_hairs_with_x2_Booster, null)),
        new(game => game.WinLevel(new Autopilot { TakesPrizes = true }), (Collect_x_keys_in_levels, 1)) { Level = 3 },
        new(game => game.WinLevel(), (Jump_on_a_swing, null)) { Level = 13 },
        new(WinLonger, (Beat_your_highscore, 1), (Complete_x_levels, 2)),
        new(GetCut, (Lose_xm_hairs, null), (Finish_x_level_without_letting_your_hair_cut, 0)),
        new(game => Win(game, new Course(roads: 6).Hairs(30)), (Activate_Fever_Mode_once, 1)),
        new(MultiplyByFive, (Multiply_your_diamond_by_5_at_level_end_x_times, 1), (Watch_an_AD, 1), (Earn_x_diamond, null)),
        new(game => Buy(game, "skins"), (Unlock_x_new_Character, 1), (Change_your_character, 1), (Spend_x_Diamond, null)),
        new(game => Buy(game, "hair colours"), (Unlock_x_new_Hair_Color, 1), (Change_your_hair_color, 1)),
        new(EarnHairStyle, (Unlock_x_new_Hair_Style, 1), (Change_your_hair_style, 1)),
        new(game => Buy(game, "accessories"), (Unlock_x_new_Accessory, 1), (Equip_another_accessory, 1)) { NewShop = false },
        new(game => game.WatchAd("Button start longer"), (Activate_Start_Longer_once, 1)) { Level = 3 },
        new(game => Upgrade(game, 0), (Upgrade_your_Magnet_Booster_x, 1), (Upgrade_your_x2_Booster_x_time, 0)),
        new(game => Upgrade(game, 1), (Upgrade_your_Magnet_Booster_x, 0), (Upgrade_your_x2_Booster_x_time, 1)),
        new(Rename, (Check_your_leaderboard_position, 1), (Change_your_name_on_leaderboard, 1)),
    ];

    /// <summary>
    /// Hands out row numbers, because Play is private and a public member cannot have it in its
    /// type. The range follows the length of Plays, so a new row is run without a change here.
    /// </summary>
    public static TheoryData<int> PlayNumbers => [.. Enumerable.Range(0, Plays.Length)];

    [Scenario]
    [MemberData(nameof(PlayNumbers))]
    public void Playing_advances_the_missions(int number)
    {
        var play = Plays[number];
        var remote = Game.MissionDay(1);
        // One chain sets all three flags, on top of the settings for mission day 1, and for each
        // row alike.
        remote["leaderboard_active_v404"] = remote["fever_rush_mode"] = remote["is_boosters_enabled"] = "true";
        // A formatted bool reads "True" or "False" with a capital, unlike the literals above.
        remote["new_shop_active"] = $"{play.NewShop}";
        // The 20000 diamonds are there for the rows that buy in the shop or upgrade a booster.
        using var game = Game.Start(new() { ["Level"] = play.Level, [CorvUtil.PKEY_MONEY] = 20000 }, remote, config: null);
        game.Wait(1);

        play.Steps(game);

        foreach (var (type, amount) in play.Gains)
        {
            var progress = DailyMissionsPrefManager.GetMissionProgress(type);
            // A number must be met exactly, so counting a mission twice fails as well; null passes
            // for 1 as for 500, but not for 0.
            Assert.True(amount is null ? progress > 0 : progress == amount, $"{type} stands at {progress}");
        }
    }

    [Scenario]
    public void The_table_asks_only_for_what_can_be_played_and_the_list_needs_no_league()
    {
        using var game = Game.Start(config: null);
        var table = MissionTable.Missions();
        // Null is not equal to 0, so gains of any amount stay in and only the zero gains drop out.
        var playable = Plays.SelectMany(play => play.Gains).Where(gain => gain.Amount != 0).Select(gain => gain.Type);
        // These can be advanced by the rows above, but only with the leaderboard switched on or
        // the new shop switched off, or they hang on the score; no day may ask for them.
        DailyMissionType[] unavailable =
        [
            Check_your_leaderboard_position, Change_your_name_on_leaderboard, Get_x_hair_score,
            Unlock_x_new_Accessory, Equip_another_accessory,
        ];

        // What is left after Except is a mission type that no row advances, and the failure prints
        // it.
        Assert.Empty(table.Select(mission => mission.DailyMissionType).Except(playable));
        Assert.All(DailyMissionDayInfo.ReadList(table.Length), day =>
        {
            // Mission ids count from 1, so id 1 is table[0]. The replacements are joined to the
            // day's own missions because both checks below must hold for the two together.
            var kinds = day.DayMissionIds.Concat(day.DayReplaceMissionIds).Select(id => table[id - 1].DailyMissionType);
            Assert.Empty(kinds.Intersect(unavailable));

            // Rows of one kind share their progress, which replacing either of them would clear.
            Assert.Distinct(kinds);
        });
    }

    /// <summary>
    /// MultiplyByFive looks up the reward view as soon as this returns, so the view has to exist by
    /// the end of the four seconds.
    /// </summary>
    private static void Win(Game game, Course course)
    {
        course.Lay(game);
        game.WinLevel(Course.StraightOn);
        game.Wait(4);
    }

    /// <summary>
    /// Twenty hairs after ten make the second result the better one. The row expects two completed
    /// levels but one beaten highscore, so the first win must not count as a record.
    /// </summary>
    private static void WinLonger(Game game)
    {
        Win(game, new Course().Hairs(10));
        game.Claim();
        game.Wait(1);
        Win(game, new Course().Hairs(20));
    }

    /// <summary>
    /// The saw stands in the middle at 60, behind the first hairs, so she has length to lose; the
    /// hairs from 85 on let her grow again before the finish.
    /// </summary>
    private static void GetCut(Game game) =>
        Win(game, new Course().Hairs(20).Put(TemplateId.Saw, 0, 60).Hairs(10, from: 85));

    private static void MultiplyByFive(Game game)
    {
        Win(game, new Course().Hairs(12));
        var needle = Scenes.Find<DynamicRewardedView>()!._arrowPivotPoint;
        // Both waits are needed: the first sees the needle well out on the negative side, the
        // second catches it coming back, just short of upright. Alone, the second would pass at
        // once with the needle at 0.5, far from the field that pays five times.
        game.Until(() => needle.Up.X < -0.1f);
        game.Until(() => needle.Up.X > -0.06f);
        game.WatchAd("Button multiply");
        game.Wait(4);
    }

    /// <summary>
    /// Nothing is tapped to put the new item on, yet the rows expect an unlock and a change: buying
    /// has to do both.
    /// </summary>
    private static void Buy(Game game, string tab)
    {
        game.OpenShop(tab);
        game.Tap("Button UNLOCK_RANDOM_TEXT");
        game.Wait(0.2f);
        game.LeaveShop();
    }

    private static void EarnHairStyle(Game game)
    {
        game.OpenShop("hair styles");
        // Three ads on the same cell earn a single style, which is why the row expects one unlock.
        for (var ads = 0; ads < 3; ads++)
            game.WatchAd("Cell 1");
        game.LeaveShop();
    }

    /// <summary>
    /// The buy buttons share one name and are told apart by position alone: 0 is the magnet, 1 the
    /// doubler. Another order on the screen would swap what the two rows test.
    /// </summary>
    private static void Upgrade(Game game, int booster)
    {
        game.Tap("Button UPGRADES");
        game.Wait(0.5f);
        game.Tap(game.Buttons.FindAll(button => button.Object.Name == "Buy upgrade")[booster]);
    }

    /// <summary>
    /// With a fresh save something has to be closed before the rename button is used; RelaunchTests
    /// saves IsTierInfoOpened and goes without that tap.
    /// </summary>
    private static void Rename(Game game)
    {
        game.Tap("Button LEAGUE");
        game.Tap("Button close");
        game.Tap("Button rename");
        game.Type("Josephine");
        game.Tap("Button CREATE");
        game.Tap("Button done");
        game.Wait(1);
    }

    /// <param name="Gains">The day's progress afterwards. Null stands for any at all.</param>
    private sealed record Play(Action<Game> Steps, params (DailyMissionType Type, int? Amount)[] Gains)
    {
        /// <summary>
        /// Rows override these where their script needs another level, such as 13 for the swing, or
        /// the old shop for accessories.
        /// </summary>
        public int Level { get; init; } = 4;
        public bool NewShop { get; init; } = true;
    }
}
