/*
 * Checks one leaderboard against scripted answers: what its callbacks report, when it asks the
 * server again and how the player's own row is placed. The constructor starts the client and
 * scripts the board, and each test then calls Init before it reads.
 */
using HalvorixSocial.Leaderboard;
using HalvorixSocial.Leaderboard.Model;

namespace Curlquest.Tests;

public sealed class SocialLeaderboardTests : SocialFixture
{
    private const string BoardPath = "/leaderboard/get_board_ext";

    private readonly Leaderboard _board = new(7);

    public SocialLeaderboardTests()
    {
        Start();
        Server.Answer("/leaderboard/get_user", Row(SocialServer.SocialId, 10));
        Server.Answer("/leaderboard/7/score", Row(SocialServer.SocialId, 30));
        object[] records = [Row("ada", 30), Row("eve", 20), Row(SocialServer.SocialId, 10)];
        Server.Answer(BoardPath, new { global = new { next = 99, records }, local = new { } });
    }

    [Scenario]
    public void The_board_is_cached_and_shows_the_players_latest_score()
    {
        Assert.Equal("ready", Init());
        _board.SetScore(1, null, Hear);
        Assert.Equal("Can not set score to scheduled tournament!", Heard());
        _board.AddScore(5, row => Hear($"{row.score}"), Hear);
        // The tuple is evaluated from the left, so Heard waits for the callback first. It reports
        // 15, the player's 10 plus 5, while the board takes over the 30 the server answered.
        Assert.Equal(("15", 30), (Heard(), _board.GetBoardPlayer()!.score));

        Read();
        // With 30 points the player stands level with ada and before eve. Heard(0) does not wait,
        // so the board has to come from the cache at once, with the request count still at 1.
        Assert.Equal(("ada me&you eve / me&you", 1), (Heard(0), Server.Sent(BoardPath).Count));

        // After 31 seconds the board is fetched again, yet two reads in a row add just one
        // request.
        Headless.Wait(31);
        Read();
        Read();
        Heard(2);
        Assert.Equal(2, Server.Sent(BoardPath).Count);
    }

    [Scenario]
    public void A_refused_or_empty_board_is_reported_and_can_be_asked_for_again()
    {
        // Replaces the answer the constructor scripted for this path, so it must come before Init.
        Server.Refuse(BoardPath, 3, "No such board");
        Assert.Equal("No such board", Init());
        Assert.Null(_board.GetBoardPlayer());

        Server.Answer(BoardPath, "{}");
        Read();
        Assert.Equal("Response is null", Heard());
    }

    private static object Row(string id, int score) => new { social_id = id, score };

    private static string Names(LeaderboardRecords list) => string.Join(' ', list.GetRecords().Select(row => row.socialId));

    private string Init()
    {
        _board.Init(() => Hear("ready"), Hear);
        return Heard();
    }

    private void Read() => _board.GetLeaderboard(board => Hear($"{Names(board.global)} / {Names(board.local)}"), Hear);
}
