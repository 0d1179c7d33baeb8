/*
 * Keeps the player's own row and a cached copy of one board, and merges the two whenever the board
 * is read. Init has to come first: it fetches the row, creates the cache and asks that cache for
 * the board, which it gets through FetchBoard. Score changes alter the local row before their
 * request is sent, so a later read can show them even on a cached board. The next reset time is
 * copied from each board that is read and decides whether SetScore is allowed.
 */
namespace HalvorixSocial.Leaderboard;

using HalvorixSocial.CachingSystem;
using HalvorixSocial.Leaderboard.Model;
using HalvorixSocial.Model;

public sealed class LeaderboardContainerCache(GenericCachingSystem<LeaderboardContainer>.Fetch fetch, int seconds)
    : GenericCachingSystem<LeaderboardContainer>(fetch, seconds)
{
    public static LeaderboardContainerCache CreateInstance(Fetch dataRequestAction, int cachingIntervalSeconds) =>
        new(dataRequestAction, cachingIntervalSeconds);
}

/// <summary>One of the service's boards. Screens may read it as often as they like: a cache spares the service.</summary>
public sealed class Leaderboard(int leaderboardId) : GenericResponseOps
{
    private readonly LeaderboardOps _leaderboardOps = new();
    /// <summary>
    /// Null until Init has a player row, and GetLeaderboard refuses until then.
    /// </summary>
    private LeaderboardContainerCache? _leaderboardContainerCache;
    /// <summary>
    /// Holds the local score. The getter and the score callbacks hand out clones, so a caller who
    /// changes one does not change this row.
    /// </summary>
    private BoardPlayer? boardPlayer;
    /// <summary>
    /// Becomes true when the first board arrives, not when Init is called, so Init can be repeated
    /// after a failed start.
    /// </summary>
    private bool _isInitializeRequested;
    /// <summary>
    /// Separates a refusal or an incomplete board from a request that got no answer. FillCache
    /// tells the caller of Init only about the former.
    /// </summary>
    private bool _lastFetchWasRefused;
    private long nextUnixSeconds;

    /// <summary>
    /// If the player's row arrives but the board gets no answer, neither callback is called until a later read
    /// succeeds.
    /// </summary>
    public void Init(Action? onResponse, Action<string>? onError)
    {
        // A repeated Init is only logged; neither of its callbacks is called.
        if (_isInitializeRequested)
            Refuse("Multiple init requested");
        else
            Start(_leaderboardOps.GetScore(leaderboardId, Answered, onError));

        void Answered(GenericResponse<BoardPlayer> response) => HandleResponse(response, RowArrived, onError);

        void RowArrived(BoardPlayer? row)
        {
            // A missing row keeps the one from an earlier Init. Only with neither does Init end in
            // NoResponse.
            boardPlayer = row?.Clone() ?? boardPlayer;
            if (boardPlayer == null)
                onError?.Invoke(NoResponse);
            else
                FillCache(onResponse, onError);
        }
    }

    /// <summary>The board with the player's present row, both lists highest first.</summary>
    public void GetLeaderboard(Action<LeaderboardContainer>? onResponse, Action<string>? onError)
    {
        if (_leaderboardContainerCache == null)
            Refuse("Leaderboard caching system is not initialized.", onError);
        else
            _leaderboardContainerCache.GetData(board => MergeAndSort(board, onResponse), onError);
    }

    /// <summary>
    /// Works only while the last board read had no reset time. The assignment inside the call
    /// changes the local row before the request starts, and the caller gets a clone of that row,
    /// not the row in the answer.
    /// </summary>
    public void SetScore(int score, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer == null)
            Refuse("Board player not initialized!", onError);
        else if (nextUnixSeconds != 0)
            Refuse("Can not set score to scheduled tournament!", onError);
        else
            SendScore("set", boardPlayer.score = score, _ => onResponse?.Invoke(boardPlayer.Clone()), onError);
    }

    /// <summary>The local score changes at once, and a failure does not undo that.</summary>
    public void AddScore(int scoreToAdd, Action<BoardPlayer>? onResponse, Action<string>? onError)
    {
        if (boardPlayer == null)
        {
            Refuse("Board player not initialized!", onError);
            return;
        }

        // Only the difference is sent: from 40, adding 5 makes the local score 45 and sends "incr"
        // with 5.
        boardPlayer.score += scoreToAdd;
        SendScore("incr", scoreToAdd, row =>
        {
            onResponse?.Invoke(boardPlayer.Clone());
            boardPlayer.score = row?.score ?? boardPlayer.score;
        }, onError);
    }

    /// <summary>
    /// Also 0 before the first board has arrived, so 0 alone does not prove that the board has no
    /// reset.
    /// </summary>
    public long GetNextUnixSeconds() => nextUnixSeconds;

    /// <summary>
    /// Null, with a logged error, until the first board has arrived.
    /// </summary>
    public BoardPlayer? GetBoardPlayer() => RefreshPlayer() ? boardPlayer?.Clone() : null;

    private static void Refuse(string reason, Action<string>? onError = null)
    {
        onError?.Invoke(reason);
        HalvorixLog.LogError(nameof(Leaderboard), reason);
    }

    private void FillCache(Action? onResponse, Action<string>? onError)
    {
        _leaderboardContainerCache = LeaderboardContainerCache.CreateInstance(FetchBoard,
            RemoteConfig.GetInstance().GetInt("social_lb_caching_interval_seconds", 30));
        _leaderboardContainerCache.GetData(
            board =>
            {
                HalvorixLog.Log(nameof(Leaderboard), "Global Leaderboard cached");
                (nextUnixSeconds, _isInitializeRequested) = (board.global.next, true);
                // Comes after the flag is set, so the callback can already use GetBoardPlayer.
                onResponse?.Invoke();
            },
            error =>
            {
                Refuse(error, _lastFetchWasRefused ? onError : null);
                HalvorixLog.LogError("LeaderboardCache", error);
            });
    }

    private void FetchBoard(Action<LeaderboardContainer> onValue, Action<string> onError)
    {
        // Cleared for each fetch, so that an earlier refusal is not taken for the result of this
        // one.
        _lastFetchWasRefused = false;
        Start(_leaderboardOps.GetLeaderboard(
            leaderboardId, response => HandleResponse(response, Arrived, Refused), onError, Refused));

        void Arrived(LeaderboardContainer? board)
        {
            // A board that lacks a list or holds a null row counts as refused, because Merge reads
            // every row without a null check.
            if (board is { IsWhole: true })
                onValue(board);
            else
                Refused(NoResponse);
        }

        void Refused(string error)
        {
            // Set before onError runs, because the error callback in FillCache reads it.
            _lastFetchWasRefused = true;
            onError(error);
        }
    }

    private void MergeAndSort(LeaderboardContainer board, Action<LeaderboardContainer>? onResponse)
    {
        nextUnixSeconds = board.global.next;
        if (boardPlayer == null)
        {
            Refuse("Board player is not initialized before sorting the leaderboard.");
            return;
        }

        // The result is not needed: before initialization this only logs, and the merge goes on
        // with the row as it is.
        RefreshPlayer();
        board.global.Merge(boardPlayer);
        board.local.Merge(boardPlayer);
        onResponse?.Invoke(board);
    }

    private bool RefreshPlayer()
    {
        if (_isInitializeRequested)
            boardPlayer?.FillBaseData(Social.Instance.GetPlayer());
        else
            Refuse("Leaderboard not initialized!");
        return _isInitializeRequested;
    }

    private void SendScore(string operation, int score, Action<BoardPlayer?> onResponse, Action<string>? onError) =>
        Start(_leaderboardOps.UpdateScore(
            leaderboardId, operation, score, response => HandleResponse(response, onResponse, onError), onError));
}
