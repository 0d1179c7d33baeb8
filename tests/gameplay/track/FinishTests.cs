/*
 * Checks which plate the hair reaches at the finish, what that plate pays, and that it is restored
 * for the next level. The scenarios go through Score, which lays a course, runs it to the finish,
 * optionally presses the screen, and reads the plate once its arrow shows. One game serves many
 * calls in a row, so the results also depend on each new course clearing what the last finish
 * left.
 */
namespace Curlquest.Tests;

public class FinishTests
{
    // These lie between the line and the podium.
    private const int HairsOnCarpet = 2;

    [Scenario]
    [InlineData("StraightHair", new[] { 4, 5, 10, 16, 30, 50, 100 }, new[] { 0, 10, 25, 45, 90, 160, 330 })]
    [InlineData("BraidHair", new[] { 4, 5, 30 }, new[] { 0, 10, 90 })]
    [InlineData("PonyTailHair", new[] { 4, 5, 30 }, new[] { 0, 10, 90 })]
    [InlineData("CurlyHair", new[] { 4, 5, 30 }, new[] { 0, 10, 90 })]
    [InlineData("RabbitHair", new[] { 4, 5, 30 }, new[] { 0, 10, 90 })]
    public void The_plate_that_the_hair_reaches_is_the_score(string style, int[] hairs, int[] scores)
    {
        using var game = Game.Start(config: null);
        ShopPrefManager.SetActiveItem(ShopType.HairStyle, style);

        Assert.Equal(scores, hairs.Select(count => Score(game, count, holdAfter: 0)).ToArray());
    }

    [Scenario]
    public void More_hair_never_scores_less_and_the_hold_changes_only_the_timing()
    {
        using var game = Game.Start(config: null);
        int[] hairs = [6, 9, 13, 14, 15, 17, 18, 19, 23];

        // Stored in an array because a lazy query would run all the courses again each time it was
        // read.
        int[] scores = [.. hairs.Select(count => Score(game, count, holdAfter: 0))];

        // The hair counts ascend, so scores that are already in order mean that more hair never
        // scored less.
        Assert.Equal(scores.Order(), scores);
        Assert.Equal(scores, hairs.Select(count => Score(game, count, holdAfter: 0.37f)).ToArray());
        Assert.Equal(scores[^1], Score(game, hairs[^1], holdAfter: null));
        // The last count scored highest, so the record must equal it although the same scores were
        // reached several times.
        Assert.Equal(scores[^1], PrefManager.GetHighScore);
    }

    /// <summary>
    /// The ranges overlap by two counts, 20 and 21, then 40 and 41, so no pair of neighbours
    /// between 1 and 60 goes uncompared.
    /// </summary>
    [Scenario]
    [InlineData(1, 21)]
    [InlineData(20, 41)]
    [InlineData(40, 60)]
    public void Every_hair_count_scores_at_least_what_one_less_does_and_the_same_when_run_again(int fewest, int most)
    {
        using var game = Game.Start(config: null);
        int[] hairs = [.. Enumerable.Range(fewest, most - fewest + 1)];

        int[] scores = [.. hairs.Select(count => Score(game, count, holdAfter: 0))];

        Assert.Equal(scores.Order(), scores);
        Assert.True(scores[^1] > scores[0], "more hair reached no lower plate");
        // Runs the smallest counts again after the largest, which shows whether a long run leaves
        // anything that changes a short one.
        Assert.Equal(scores[..3], hairs[..3].Select(count => Score(game, count, holdAfter: 0)));
    }

    /// <summary>
    /// Ten hairs reach the plate of 25. The first layout gives an amount of 99 after the
    /// underscore; in the second that text is no number, and the plate still pays 20.
    /// </summary>
    [Scenario]
    [InlineData("7;10-15-20_99;25-30", 99)]
    [InlineData("7;10-15_oops", 20)]
    public void In_the_league_a_plate_pays_its_area(string layout, int diamonds)
    {
        using var game = Game.Start(config: null, remote: new()
        {
            ["leaderboard_active_v404"] = "true",
            ["level_end_score_layout"] = layout,
        });

        Assert.Equal(25, Score(game, 10, holdAfter: 0));
        Assert.Equal(diamonds, GameManager.instance.gameWinMoney);

        // Below the layout's end, areas are added down to the last plate.
        var last = FinishController.instance.finishMultiplierIdentities[^1];
        Assert.Equal(2350, last.multiplierIndex);
        Assert.NotEqual(last.multiplierIndex, last.MyDiamond);
    }

    [Scenario]
    public void A_plate_that_won_has_its_number_and_arrow_back_in_place_on_the_next_level()
    {
        using var game = Game.Start(config: null);
        var plate = FinishController.instance.finishMultiplierIdentities.Single(plate => plate.multiplierIndex == 25).Visual;
        // Read before any run. The check after the win proves that the plate did move, so the
        // final comparison can't pass by default.
        var atRest = Places();

        Assert.Equal(25, Score(game, 10, holdAfter: 0));
        Assert.NotEqual(atRest, Places());
        new Course().Lay(game);

        Assert.Equal(atRest, Places());
        (Vector3, Vector3) Places() => (plate.MyTextMesh.Transform.LocalPosition, plate.arrow.Transform.LocalPosition);
    }

    /// <summary>Runs a course with that many hairs, and answers the value of the plate that the arrow points at.</summary>
    private static int Score(Game game, int hairs, float? holdAfter)
    {
        game.Release();
        new Course().Hairs(hairs - HairsOnCarpet).Lay(game);
        game.RunStraightToFinish();

        game.Until(() => HairBaseController.instance.CanOpenHair);
        // Null means that the screen is never pressed, which differs from 0, a press at the first
        // moment the hair can open.
        if (holdAfter is { } seconds)
        {
            game.Wait(seconds);
            game.Press(new Vector2(Screen.Width, Screen.Height) / 2);
        }

        var finish = FinishController.instance;
        game.Until(() => finish.lastFinishMultiplier?.Visual.arrow.Active == true);
        // The score is read before the last wait, which gives the finish time to complete, since
        // callers look at the money and the record afterwards.
        int score = finish.lastFinishMultiplier!.multiplierIndex;
        game.Wait(6);
        return score;
    }
}
