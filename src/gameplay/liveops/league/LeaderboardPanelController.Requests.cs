/*
 * Sends the league's requests and turns their answers into the state on which the rest of the
 * controller waits. A table request lowers its arrival flag when it is sent, and only a usable
 * answer stores the rows in LeaderboardLocalData and then raises the flag, which routines such as
 * InitializeLeaderboard poll. Scores take another path: one that fails to get through joins a
 * queue in PrefManager, and InitializeLeaderboard sends the queue again, ahead of its table
 * requests. Name requests store nothing and hand the result to their caller.
 */
using StudioKestra.Data;
using static StudioKestra.WebConnection.WebConnectionConstants;

namespace StudioKestra.UI;

// The calls to the league service. An answer that lacks what it should carry counts as a failure.
public sealed partial class LeaderboardPanelController
{
    private const string PlaceholderUserId = "5eed0c0ffee0000000000001";

    /// <summary>
    /// Read once, at construction, so all requests of this controller carry the same id. A missing
    /// core, a null id and an empty id all lead to the placeholder.
    /// </summary>
    private readonly string _leaderboardUserId = HalvorixCore.Instance?.userId is { Length: > 0 } id ? id : PlaceholderUserId;
    private bool _currentLeaderboardDataArrived;
    private bool _previousLeaderboardDataArrived;

    public bool IsCurrentOpponentsDataArrived { get; private set; }

    /// <summary>The last request for the opponents came to nothing, so there is no use in waiting for it.</summary>
    public bool HaveOpponentsFailed { get; private set; }

    /// <summary>The sum of the scores that the service has taken since the start.</summary>
    public int AcceptedScore { get; private set; }

    private static KestraWebConnection Web => KestraWebConnection.Instance;

    public void SendLeaderboardResetTimeRequest()
    {
        var path = RESET_TIME_API.Replace("{0}", Uri.EscapeDataString(RemoteValues.LeaderboardId));
        Web.GetRequest<ResetTimeResponse>(LEADERBOARD_BASE_URL + path, (result, answer) =>
        {
            // A successful answer without a time above 0 leaves the countdown as it was, and
            // nothing is logged.
            if (result == ResponseResult.Success && answer is { reset_time: > 0 })
                StartCountdown(answer.reset_time);
            else if (result == ResponseResult.Fail)
                KestraLogger.WarningLog("ResetTimeRequest is FAIL!", LogEnvironment.Development);
        });
    }

    /// <summary>A score that cannot be delivered is kept for later; one that the service turns down is dropped.</summary>
    public void SendScoreRequest(int score)
    {
        var request = new SendScoreRequest(RemoteValues.LeaderboardId, _leaderboardUserId, score);
        Post<SendScoreResponse>(SCORE_API, request, (result, _) =>
        {
            if (result == ResponseResult.Fail)
                QueueOfflineScore(score);
            if (result != ResponseResult.Success)
                return;

            // The win screen compares this total at two moments to learn how much of a run's score
            // a fetched row may already hold, so it must grow only once the service has accepted.
            AcceptedScore += score;
            Register();
        });
    }

    public void SendCurrentLeaderboardRequest(Action<bool>? onAnswered = null)
    {
        _currentLeaderboardDataArrived = false;
        var request = new CurrentLeaderboardRequest(RemoteValues.LeaderboardId, _leaderboardUserId);
        Post<CurrentLeaderboardResponse>(CURRENT_LEADERBOARD_API, request, (result, answer) =>
        {
            var arrived = result == ResponseResult.Success && answer?.records is not null;
            if (arrived)
            {
                CurrentWeek.playersDatas = Rows(answer!.records);
                // The opponents' answer writes this field too, so when both requests are under way
                // the later answer decides which row it refers to.
                CurrentWeek.playerData = answer.my_record;
                _currentLeaderboardDataArrived = true;
                NameIfNameless(answer.my_record);
            }

            // Called after a failure as well: GetCurrentLeaderboardData needs that to show its
            // popup and to let its own caller go on.
            onAnswered?.Invoke(arrived);
        });
    }

    public void SendCurrentOpponentsRequest()
    {
        // Both flags down means that the answer is still awaited. Waiting code can therefore tell
        // a pending request from a failed one.
        IsCurrentOpponentsDataArrived = HaveOpponentsFailed = false;
        var request = new CurrentOpponentsRequest(RemoteValues.LeaderboardId, _leaderboardUserId);
        Post<CurrentOpponentsResponse>(OPPONENTS_API, request, (result, answer) =>
        {
            HaveOpponentsFailed = result != ResponseResult.Success || answer?.records is null;
            if (HaveOpponentsFailed)
                return;

            CurrentWeek.opponentsDatas = Rows(answer!.records);
            // This is the same object as in the list, so a score changed in the table's row is
            // also seen through playerData.
            CurrentWeek.playerData = LocalLbData.OwnRowIn(CurrentWeek.opponentsDatas);
            IsCurrentOpponentsDataArrived = true;
        });
    }

    public void SendPreviousLeaderboardRequest()
    {
        _previousLeaderboardDataArrived = false;
        // AdoptRemoteId sets the previous id, so it has to run before this request when the
        // league's id changes.
        var request = new PreviousLeaderboardRequest(PrefManager.PreviousLeaderboardId, _leaderboardUserId);
        Post<PreviousLeaderboardResponse>(COMPLETED_LEADERBOARD_RECORDS_API, request, (result, answer) =>
        {
            if (result != ResponseResult.Success || answer is null)
                return;

            var top = Rows(answer.top_100);
            // A player who is not in the top list gets a null playerData, and the reward check
            // then finds nothing newly owed.
            LeaderboardLocalData.previousLbData = new(top, [], answer.reset_time) { playerData = LocalLbData.OwnRowIn(top) };
            _previousLeaderboardDataArrived = true;
        });
    }

    public void SendChangeNameRequest(string username, Action<ResponseResult, ChangeNameResponse?> callback)
    {
        var request = new ChangeNameRequest(RemoteValues.LeaderboardId, _leaderboardUserId, username, Utils.GetISOCODE());
        Post(NAME_API, request, callback);
    }

    public void SendCheckNameRequest(string username, Action<ResponseResult, CheckNameResponse?> callback) =>
        Web.SendCheckNameRequest(username, callback);

    private static void Post<T>(string path, object request, Action<ResponseResult, T?> callback) =>
        Web.PostRequest(LEADERBOARD_BASE_URL + path, request, callback);

    /// <summary>
    /// Null entries are dropped and a null array gives an empty list, so [a, null, b] becomes two
    /// rows.
    /// </summary>
    private static List<LeaderboardData> Rows(LeaderboardData?[]? records) => [.. (records ?? []).OfType<LeaderboardData>()];

    private static void QueueOfflineScore(int score)
    {
        var queue = PrefManager.LbOfflineScores ?? new OfflineScores();
        queue.list.Add(score);
        PrefManager.LbOfflineScores = queue;
    }

    private void FlushOfflineScores()
    {
        if (PrefManager.LbOfflineScores is not { list.Count: > 0 } queue)
            return;

        // Emptied before sending, because a failed request queues the sum anew. With 5 and 7
        // waiting, 12 is sent, and after a failure the queue holds just 12.
        PrefManager.LbOfflineScores = new OfflineScores();
        SendScoreRequest(queue.list.Sum());
    }
}
