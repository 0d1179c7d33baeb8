/*
 * Answers the league requests from one stored player record and the rivals that belong to each
 * week. AddScore and Rename load the record, change it and save it, while the three table requests
 * go through Table, which mixes the player in with the rivals, sorts and ranks them. Around then
 * cuts a short window from that table, so it can only run once Table has set the ranks.
 * IsResultDue lets OfferRoutes hold back an offer while a result is pending.
 */
using StudioKestra.Data;
using static StudioKestra.WebConnection.WebConnectionConstants;

namespace Curlquest.Services;

/// <summary>The weekly league. There is one player and one league, whatever ids a request gives them.</summary>
internal static class LeagueRoutes
{
    private const string FileName = "league";
    private const int OpponentCount = 5;

    // More above than below: the level-end table is there to be climbed.
    private const int OpponentsAbove = 3;

    /// <summary>The player has not scored since a week of hers ended, so the game is about to show how it went.</summary>
    public static bool IsResultDue =>
        Player.Load() is { Scores.Count: > 0 } player && !player.Scores.ContainsKey(LeagueWeek.Current.Number);

    public static void AddTo(EmbeddedService service)
    {
        service.Get(RESET_TIME_API.Replace("{0}", EmbeddedService.AnySegment),
            _ => ServiceAnswer.Json(new ResetTimeResponse(LeagueWeek.Current.ResetTime)));
        service.Post(SCORE_API, request => AddScore(request.Read<SendScoreRequest>()));
        service.Post(NAME_API, request => Rename(request.Read<ChangeNameRequest>()));
        service.Post(CURRENT_LEADERBOARD_API, request => Top(request.Read<CurrentLeaderboardRequest>()));
        service.Post(OPPONENTS_API, request => Opponents(request.Read<CurrentOpponentsRequest>()));
        service.Post(COMPLETED_LEADERBOARD_RECORDS_API, request => Completed(request.Read<PreviousLeaderboardRequest>()));
    }

    private static ServiceAnswer AddScore(SendScoreRequest request)
    {
        // Zero is accepted, and still creates an entry for the week, which is enough to turn
        // IsResultDue off.
        if (request.score < 0)
            return new ServiceAnswer(400);

        var player = Player.Load();
        var week = LeagueWeek.Current;
        // Adding as long and saturating stops the total at int.MaxValue: 2,147,483,600 plus 100 is
        // stored as 2,147,483,647 instead of wrapping to a negative score.
        player.Scores[week.Number] = int.CreateSaturating((long)player.ScoreIn(week) + request.score);
        ServiceFiles.Save(FileName, player);
        return ServiceAnswer.Ok;
    }

    private static ServiceAnswer Rename(ChangeNameRequest request)
    {
        // The same rule as the name check in GeneralRoutes. A refused name leaves the record
        // untouched and is reported in the response.
        var isAllowed = GeneralRoutes.IsAllowed(request.username);
        if (isAllowed)
            ServiceFiles.Save(FileName, Player.Load() with { Name = request.username });
        return ServiceAnswer.Json(new ChangeNameResponse(isAllowed));
    }

    private static ServiceAnswer Top(CurrentLeaderboardRequest request)
    {
        var (rows, own) = Table(LeagueWeek.Current, request.leaderboard_id, request.user_id);
        return ServiceAnswer.Json(new CurrentLeaderboardResponse(rows, own));
    }

    private static ServiceAnswer Opponents(CurrentOpponentsRequest request)
    {
        var (rows, own) = Table(LeagueWeek.Current, request.leaderboard_id, request.user_id);
        return ServiceAnswer.Json(new CurrentOpponentsResponse(Around(own, rows), own.rank));
    }

    /// <summary>The last week in which the player scored, so that staying away for a while loses no reward.</summary>
    private static ServiceAnswer Completed(PreviousLeaderboardRequest request)
    {
        // The running week is left out, and so are weeks that hold only a zero. With scores of 500
        // in week 10, 0 in week 12 and 80 in the current week 14, the answer is week 10.
        var played = Player.Load().Scores.Where(entry => entry.Value > 0 && entry.Key < LeagueWeek.Current.Number).ToList();
        if (played.Count == 0)
            return ServiceAnswer.Json(new PreviousLeaderboardResponse([], [], 0, 0));

        var week = new LeagueWeek(played.Max(entry => entry.Key));
        var (rows, own) = Table(week, request.leaderboard_id, request.user_id);
        return ServiceAnswer.Json(new PreviousLeaderboardResponse(rows, Around(own, rows), own.rank, week.ResetTime));
    }

    // The player goes in last and the sort is stable, so a tie does not overtake.
    private static (LeaderboardData[] Rows, LeaderboardData Own) Table(LeagueWeek week, string leagueId, string userId)
    {
        var player = Player.Load();
        var own = new LeaderboardData { username = player.Name ?? userId, score = player.ScoreIn(week), is_my_record = true };
        var rows = Rivals.Of(week).Select(rival => new LeaderboardData { username = rival.Name, score = rival.Score })
            .Append(own).OrderByDescending(row => row.score).ToArray();
        // The player's row in the array is the same object as own, so numbering the rows also sets
        // own.rank, which the callers read.
        foreach (var (index, row) in rows.Index())
            (row.rank, row.leaderboard_id) = (index + 1, leagueId);
        return (rows, own);
    }

    private static LeaderboardData[] Around(LeaderboardData own, LeaderboardData[] rows)
    {
        // Ranks start at 1 and indexes at 0. Among 20 rows, rank 10 gives first = 6, so ranks 7 to
        // 11 are returned, the player's included; rank 1 gives 1 to 5 and rank 20 gives 16 to 20.
        // With fewer than five rows Math.Clamp would throw, as its upper bound falls below zero.
        var first = Math.Clamp(own.rank - 1 - OpponentsAbove, 0, rows.Length - OpponentCount);
        return rows[first..(first + OpponentCount)];
    }

    private sealed record Player
    {
        /// <summary>
        /// Null until a rename is accepted; Table then shows the request's user id.
        /// </summary>
        public string? Name { get; init; }

        /// <summary>By the week's number.</summary>
        public Dictionary<int, int> Scores { get; init; } = [];

        public static Player Load() => ServiceFiles.Load<Player>(FileName) ?? new Player();

        public int ScoreIn(LeagueWeek week) => Scores.GetValueOrDefault(week.Number);
    }
}
