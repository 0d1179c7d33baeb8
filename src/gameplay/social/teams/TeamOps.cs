/*
 * Pairs each team operation with its endpoint, request type and answer type. Operations that
 * answer with a team go through ForTeam, which fixes the type and calls MakeRequestAsync; the
 * others call MakeRequestAsync directly. From there PostAsync sends the request. The health check
 * stands apart, with its own call and timeout setting.
 */
namespace HalvorixSocial.Team.Network;

using HalvorixSocial.Model;
using HalvorixSocial.Team.Model;
using HalvorixSocial.Team.Model.Request;
using HalvorixSocial.Team.Model.Response;

/// <summary>Where each team request goes, and what comes back.</summary>
public sealed class TeamOps : GenericResponseOps
{
    public Task<Player?> GetPlayerAsync() => MakeRequestAsync<Player>(Endpoints.PlayerEp, new PlayerRequest());

    /// <summary>
    /// The level is read when the request is made, so the suggestions follow the player's progress.
    /// </summary>
    public Task<TeamsListResponse?> SuggestTeamsAsync() =>
        MakeRequestAsync<TeamsListResponse>(Endpoints.GetTeamsEp, new SuggestTeamsRequest
        {
            Level = MetaDataUtils.GetInstance().GetCurrentLevel(),
        });

    public Task<TeamsListResponse?> SearchTeamsAsync(string searchTerm) =>
        MakeRequestAsync<TeamsListResponse>(Endpoints.SearchTeamsEp, new SearchTeamsRequest { SearchTerm = searchTerm });

    /// <summary>
    /// A null id is not caught here; it goes into the request as it is.
    /// </summary>
    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        ForTeam(Endpoints.GetTeamDetailEp, new GetTeamRequest { TeamId = teamId });

    public Task<TeamResponse?> CreateTeamAsync(CreateTeamRequest request) => ForTeam(Endpoints.CreateTeamEp, request);

    public Task<TeamResponse?> JoinTeamAsync(JoinTeamRequest request) => ForTeam(Endpoints.JoinTeamEp, request);

    public Task<TeamResponse?> LeaveTeamAsync(LeaveTeamRequest request) => ForTeam(Endpoints.LeaveTeamEp, request);

    public Task<TeamResponse?> UpdateTeamAsync(UpdateTeamRequest request) => ForTeam(Endpoints.UpdateTeamEp, request);

    public Task<TeamResponse?> PromoteMemberAsync(PromoteMemberRequest request) =>
        ForTeam(Endpoints.PromoteTeamMemberEp, request);

    public Task<TeamResponse?> DemoteMemberAsync(DemoteMemberRequest request) =>
        ForTeam(Endpoints.DemoteTeamMemberEp, request);

    public Task<TeamResponse?> KickMemberAsync(KickMemberRequest request) =>
        ForTeam(Endpoints.KickTeamMemberEp, request);

    /// <summary>
    /// The service's answer is requested as a team, but the return type hides it, as in the next
    /// two methods. Callers can only wait for the end.
    /// </summary>
    public Task AcceptJoinRequestAsync(AcceptJoinRequest request) => ForTeam(Endpoints.AcceptJoinEp, request);

    public Task RejectJoinRequestAsync(RejectJoinRequest request) => ForTeam(Endpoints.RejectJoinEp, request);

    public Task IncrementStat(IncrementStatRequest request) => ForTeam(Endpoints.IncrementStatEp, request);

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync(JoinRequestsRequest request) =>
        MakeRequestAsync<JoinRequestsResponse>(Endpoints.JoinRequestsEp, request);

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync(PlayerJoinRequestsRequest request) =>
        MakeRequestAsync<PlayerJoinRequestsResponse>(Endpoints.PlayerJoinRequestsEp, request);

    /// <summary>
    /// A check that throws counts as unhealthy, so callers get false instead of an exception.
    /// </summary>
    public Task<bool> IsServerHealthyAsync() =>
        new Complaint("TEAM", "Health check exception: ")
            .OrElse(() => CheckServerHealth("TEAM", "team_health_check_timeout"), false);

    /// <summary>
    /// The typed requests in this class all end here, so a change to this timeout reaches every one
    /// of them but not the health check.
    /// </summary>
    public Task<T?> MakeRequestAsync<T>(string url, object data) =>
        PostAsync<T>(url, data, Timeout("team_base_timeout", 30));

    /// <summary>
    /// Spares the callers the type argument; a request with another answer must use
    /// MakeRequestAsync.
    /// </summary>
    private Task<TeamResponse?> ForTeam(string url, object data) => MakeRequestAsync<TeamResponse>(url, data);
}
