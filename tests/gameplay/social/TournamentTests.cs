/*
 * Follows one tournament through polling, joining, scoring and claiming, and checks what happens
 * to scores that cannot be sent. Runs of a tournament share its id and differ in schedule, so
 * saved scores and boards belong to the pair of both. The constructor scripts run 10 as joined,
 * and Init waits until the opening requests are over before a test changes any answer. Offline
 * scores need two launches, so one test runs ScoreOffline in a child process first.
 */
using HalvorixSocial.Tournament;

namespace Curlquest.Tests;

public sealed class TournamentTests : SocialFixture
{
    /// <summary>
    /// The server's time as sent with the list; the end of each run is counted from it.
    /// </summary>
    private const long Now = 1_000_000;

    public TournamentTests()
    {
        List(Run(1, schedule: 10));
        Server.Answer("/tournament/mine", new { tournaments = new[] { new { id = 1, schedule_id = 10 } } });
        Server.Answer("/tournament/get_board",
            new { board_players = new[] { new { social_id = SocialServer.SocialId, score = 100 } } });
        Server.Answer("/tournament/score", new { added_score = 5 });
        Start();
        TournamentManager.OnTournamentsUpdated += () => Hear("updated");
    }

    private static IEnumerable<int> Kept => TournamentDataStore.Instance.GetOfflineScores(1, 10).Select(kept => kept.Score);

    [Scenario]
    public void A_tournament_is_polled_joined_scored_and_claimed()
    {
        var tournament = Init();
        Assert.True(tournament.HasJoined);
        // The run ends 1000 seconds after the server's time, and up to ten may have passed since.
        Assert.InRange(tournament.GetRemainingSeconds(), 990, 1000);
        Assert.Null(Server.Sent("/tournament/all")[0]["request_id"]);

        List(Run(1, schedule: 11, ends: 20));
        object[] finished = [Run(1, schedule: 9, state: 2), Run(1, schedule: 10, state: 2)];
        Server.Answer("/tournament/result", new { tournaments = finished });
        // Long enough for the next poll, which finds run 11 in place of run 10.
        Headless.Wait(30);
        Assert.Equal("updated", Heard());
        // The object is updated in place, so a reference a caller holds stays valid. Scoring is
        // refused because the player joined run 10 and not yet run 11.
        Assert.Same(tournament, TournamentManager.GetTournamentById(1));
        Assert.Equal("Cannot add score to this tournament.", AddScore(tournament, 5));

        Server.Answer("/tournament/mine", new { tournaments = new[] { new { tournament_id = 1, schedule_id = 11 } } });
        Server.Answer("/tournament/join", new { board_players = new[] { new { score = 0 } } }, status: 201);
        tournament.Join(board => Hear($"{board.Count} on the board"), Hear, segmentId: 3);
        // The join callback comes before the update event, and Heard keeps that order.
        Assert.Equal("1 on the board | updated", Heard(2));
        Assert.Equal("added", AddScore(tournament, 5));
        tournament.AddMatch(null, () => Hear("matched"), Hear);
        // Null score updates are sent as an empty list.
        Assert.Equal(("matched", "[]"), (Heard(), Server.Sent("/tournament/add_match")[0]["score_updates"]!.ToJsonString()));

        Server.Answer("/tournament/list_matches", """[{"score_updates":[{"player_info":{"level":12}}]}]""");
        tournament.ListMatches(matches => Hear($"{matches[0].ScoreUpdates![0].PlayerInfo!.Level}"), Hear);
        Assert.Equal("12", Heard());

        TournamentManager.GetTournamentResultById(1)!.Claim(() => Hear("claimed"), Hear);
        // Runs 9 and 10 are both finished; the result offered for claiming is the later one.
        Assert.Equal(("claimed | updated", 10), (Heard(2), (int)Server.Sent("/tournament/result/claim")[0]["schedule_id"]!));
    }

    [Scenario]
    public void Scores_kept_offline_by_an_earlier_launch_are_sent_once_and_later_ones_stay()
    {
        var earlier = Child.Command(GetType().Assembly, $"{nameof(TournamentTests)}.{nameof(ScoreOffline)}");
        // The child's fixture reads this variable and keeps its data in the folder, which the
        // parent opens once the child has ended.
        string folder = earlier.Environment[FolderVariable] = Scratch.Folder();
        Assert.Equal("", Child.Run(earlier).Result.Errors);
        DataFolder.Close();
        DataFolder.Open(folder);

        var answer = new TaskCompletionSource();
        Server.Answer("/tournament/scores", new { added_score = 15 }, after: answer.Task);
        // The answer to the saved scores is held back, so one request is still in flight when Init
        // returns.
        Init(unanswered: 1);
        Until(() => Server.Sent("/tournament/scores").Count > 0);
        // Saved while 7 and 8 are on their way. Their answer may remove just those two, so 9 must
        // survive.
        TournamentDataStore.Instance.SaveOfflineScore(1, 10, 9);
        answer.SetResult();
        Until(() => !Kept.Contains(7));

        var scores = Assert.Single(Server.Sent("/tournament/scores"))["player_scores"]!.AsArray();
        // Scores from the store are marked as not online.
        Assert.Equal([(7, false), (8, false)], scores.Select(score => ((int)score!["score"]!, (bool)score["online"]!)));
        Assert.Equal([9], Kept);
    }

    [Scenario]
    public void Rubbish_leaves_the_saved_copies_alone_and_an_ended_run_drops_its_scores()
    {
        var tournament = Init();
        string saved = Prefs.GetString("TournamentResponseStoreKey");
        // Each text lacks a usable list in its own way. The caller still gets the one saved
        // tournament, and the saved text does not change.
        foreach (string rubbish in new[] { "", "{}", "[1]", """{"tournaments":null}""", """{"tournaments":[null]}""" })
        {
            Server.Answer("/tournament/all", rubbish);
            new TournamentRepository().GetTournaments(all => Hear($"{all.tournaments.Count}"));
            Assert.Equal(("1", saved), (Heard(), Prefs.GetString("TournamentResponseStoreKey")));
        }

        Server.Refuse("/tournament/score", 1, "Busy");
        // An ordinary refusal still counts as added, because the score is kept for a later
        // attempt.
        Assert.Equal("added", AddScore(tournament, 7));
        Assert.Equal([7], Kept);

        // Code 4003 means that the run is over: the new score is refused and the kept 7 is dropped
        // with it.
        Server.Refuse("/tournament/score", 4003, "Over");
        Assert.Equal("Tournament has ended", AddScore(tournament, 8));
        Assert.Empty(Kept);
    }

    private static object Run(int id, int schedule, int state = 1, int ends = 1000) =>
        new { id, schedule_id = schedule, start_date = 0, end_date = Now + ends, state };

    /// <summary>
    /// Has no scenario mark of its own; the test above names it for the child process.
    /// </summary>
    private void ScoreOffline()
    {
        var tournament = Init();
        // The board must be saved before the server goes down, since the offline score is built on
        // it: 100 plus 7 plus 8 makes 115.
        Until(() => Prefs.Has("TournamentBoardResponseKey-1-10"));
        Server.IsDown = true;
        Assert.Equal(("added", "added"), (AddScore(tournament, 7), AddScore(tournament, 8)));
        tournament.GetBoard(board => Hear($"{board[0].score}"));
        Assert.Equal("115", Heard());
    }

    private void List(params object[] tournaments) =>
        Server.Answer("/tournament/all", new { server_time = Now, tournaments });

    private Tournament Init(int unanswered = 0)
    {
        TournamentManager.Init(() => Hear("ready"));
        Assert.Equal("ready", Heard());
        // Opening asks for the list twice. Waiting for both, and for the other requests to settle,
        // keeps late answers out of a test's own steps. The count is exact, so Init fits once in a
        // test.
        Until(() => Server.Sent("/tournament/all").Count == 2 && WebRequest.InFlight == unanswered);
        return TournamentManager.GetTournamentById(1)!;
    }

    private string AddScore(Tournament tournament, int score)
    {
        tournament.AddScore(score, () => Hear("added"), Hear);
        return Heard();
    }
}
