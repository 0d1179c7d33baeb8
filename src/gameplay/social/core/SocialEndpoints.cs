/*
 * Builds each address of the social service from two hosts, one for REST requests and one for
 * chat. The paths are nested properties, worked out anew at each read: TeamEp extends Api, and
 * JoinTeamEp extends TeamEp. SocialConst and SocialConstDev each hold one replaceable set, and
 * GenericResponseOps.Endpoints picks between them by the configured environment.
 */
namespace HalvorixSocial;

/// <summary>The social service's addresses. The hosts carry their schemes, so that one can be a local stand-in.</summary>
public sealed class SocialEndpoints(string restHost, string chatServer)
{
    /// <summary>
    /// The bare host, without the proxy path that the REST addresses share.
    /// </summary>
    public string HealthCheckEp => restHost;
    /// <summary>
    /// The appended path starts with a slash, so restHost must not end in one, or the address gets
    /// two in a row. The same holds for chatServer.
    /// </summary>
    public string Api => restHost + "/proxy/api/v1";
    public string ChatEp => chatServer + "/chat_server/api/v1";

    public string PlayerApi => Api + "/player";
    public string PlayerEp => PlayerApi;
    public string PlayerUp => PlayerApi + "/save";
    /// <summary>
    /// The part in braces is literal text. SocialIdPlayerCache replaces exactly "{socialId}" with
    /// the escaped id, so the two spellings must stay the same.
    /// </summary>
    public string GetPlayerWithSocialIDEp => PlayerApi + "/{socialId}/detail";

    public string LeaderboardEp => Api + "/leaderboard";
    /// <summary>
    /// Whoever uses this address must put a value in place of "{id}" first, since nothing here
    /// fills it.
    /// </summary>
    public string PlayerScoreEp => LeaderboardEp + "/{id}/score";
    public string BoardEp => LeaderboardEp + "/get_board_ext";
    public string EventGroupEp => LeaderboardEp + "/get_group";
    public string UserEp => LeaderboardEp + "/get_user";

    public string TournamentEp => Api + "/tournament";
    public string TournamentsAll => TournamentEp + "/all";
    public string TournamentsMine => TournamentEp + "/mine";
    public string TournamentsResult => TournamentEp + "/result";
    public string TournamentAddScoreEp => TournamentEp + "/score";
    public string TournamentAddScoresEp => TournamentEp + "/scores";
    public string TournamentInit => TournamentEp + "/init";
    public string TournamentGetBoardEp => TournamentEp + "/get_board";
    public string TournamentJoinEp => TournamentEp + "/join";
    /// <summary>
    /// Lies beneath the result path, giving "/tournament/result/claim", unlike its neighbours,
    /// which sit directly under the tournament path.
    /// </summary>
    public string TournamentClaimEp => TournamentEp + "/result/claim";
    public string TournamentRefreshEp => TournamentEp + "/refresh";
    public string TournamentGetStatesEp => TournamentEp + "/states";
    public string TournamentAddMatchEp => TournamentEp + "/add_match";
    public string TournamentListMatchesEp => TournamentEp + "/list_matches";

    public string HonorWallEp => Api + "/honorwall";
    public string HonorWallGrantEp => HonorWallEp + "/grant";

    public string TeamEp => Api + "/team";
    public string GetTeamsEp => TeamEp + "/suggest";
    public string SearchTeamsEp => TeamEp + "/search";
    public string GetTeamDetailEp => TeamEp + "/detail";
    public string JoinTeamEp => TeamEp + "/join";
    public string CreateTeamEp => TeamEp + "/create";
    public string UpdateTeamEp => TeamEp + "/update";
    public string LeaveTeamEp => TeamEp + "/leave";
    public string PromoteTeamMemberEp => TeamEp + "/promote_member";
    public string DemoteTeamMemberEp => TeamEp + "/demote_member";
    public string KickTeamMemberEp => TeamEp + "/kick_member";
    public string AcceptJoinEp => TeamEp + "/accept";
    public string RejectJoinEp => TeamEp + "/reject";
    public string JoinRequestsEp => TeamEp + "/join_requests";
    public string PlayerJoinRequestsEp => TeamEp + "/player_join_requests";
    public string IncrementStatEp => TeamEp + "/stat/increment";

    public string GetInboxEp => Api + "/inbox/get";
    public string InboxReadEp => Api + "/inbox/mark_as_read";
}

/// <summary>The production service. An application names its real hosts here before it starts the client.</summary>
public static class SocialConst
{
    /// <summary>
    /// Replacing the set affects addresses read afterwards. A request that has already been built
    /// keeps the address it was given.
    /// </summary>
    public static SocialEndpoints Endpoints { get; set; } =
        new("https://social.halvorix.invalid", "wss://chat.halvorix.invalid");
}

/// <summary>The development service.</summary>
public static class SocialConstDev
{
    /// <summary>
    /// Serves every environment other than Production, because GenericResponseOps tests for that
    /// one value alone.
    /// </summary>
    public static SocialEndpoints Endpoints { get; set; } =
        new("https://social-dev.halvorix.invalid", "wss://chat-dev.halvorix.invalid");
}
