/*
 * Runs team operations through TeamApi, raises events for creating, joining and leaving, and
 * converts answers into Team and TeamMember objects. Run gives an operation its log text and the
 * message of the exception it may end in, while the two queries that use OrElse answer with a
 * fallback instead. Then raises an event once the request has been awaited. FromTeamResponse and
 * UpdateFromResponse divide the copying of an answer between them: the first fills a new team, the
 * second also refreshes an existing one.
 */
namespace HalvorixSocial.Team;

using HalvorixSocial.Core;
using HalvorixSocial.Model;
using HalvorixSocial.Team.Model.Response;

/// <summary>
/// The team operations with their events. A failure is logged and becomes a <see cref="TeamOperationException"/>.
/// </summary>
public static class TeamService
{
    public static event Action? OnTeamJoined;
    public static event Action? OnTeamLeft;
    public static event Action? OnTeamCreated;

    private static TeamApi Api => TeamApi.Instance;

    public static Task<Player?> GetPlayerAsync() =>
        Run("Error getting my team: ", "Failed to retrieve team information", Api.GetPlayerAsync);

    /// <summary>Asks the service each time. Empty without a team, or without an answer.</summary>
    public static Task<string> GetMyTeamIdAsync() =>
        Logged("Error getting my team ID: ").OrElse(async () => (await Api.GetPlayerAsync())?.team?.TeamId ?? "", "");

    /// <summary>
    /// A missing answer becomes an empty list; only a failure throws. The type argument is needed
    /// because the lambda would otherwise give a task of TeamsListResponse, and tasks of different
    /// types do not convert.
    /// </summary>
    public static Task<List<TeamResponse>> GetTeamsAsync(string? searchTerm) =>
        Run<List<TeamResponse>>("Error getting teams: ", "Failed to retrieve teams list", async () =>
            await Api.ListTeamsAsync(searchTerm) ?? []);

    public static Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Run($"Error getting team {teamId}: ", $"Failed to retrieve team {teamId}", () => Api.GetTeamAsync(teamId));

    /// <summary>
    /// Raises OnTeamCreated and then OnTeamJoined. The order of the arguments changes on the way to
    /// the API, which wants the description second.
    /// </summary>
    public static Task<TeamResponse?> CreateTeamAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, int badge, string description) =>
        Run("Error creating team: ", "Failed to create team", () =>
            Then(Api.CreateTeamAsync(name, description, capacity, requiredLevel, teamType, badge), AnnounceCreated));

    /// <summary>
    /// The event is raised before the caller gets the answer, so its handlers run while a Team
    /// being joined still holds its old values.
    /// </summary>
    public static Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Run($"Error joining team {teamId}: ", $"Failed to join team {teamId}", () =>
            Then(Api.JoinTeamAsync(teamId), TriggerTeamJoined));

    public static Task<TeamResponse?> LeaveTeamAsync() =>
        Run("Error leaving team: ", "Failed to leave team", () => Then(Api.LeaveTeamAsync(), TriggerTeamLeft));

    public static Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        Run("Error updating team: ", "Failed to update team", () =>
            Api.UpdateTeamAsync(name, capacity, requiredLevel, teamType, description, badge));

    public static Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        Run("Error promoting member: ", "Failed to promote team member", () => Api.PromoteMemberAsync(targetSocialId));

    public static Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        Run("Error demoting member: ", "Failed to demote team member", () => Api.DemoteMemberAsync(targetSocialId));

    public static Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        Run("Error kicking member: ", "Failed to kick team member", () => Api.KickMemberAsync(targetSocialId));

    /// <summary>
    /// One request without player_info makes the whole call fail, since FromServerModel throws
    /// inside Run.
    /// </summary>
    public static Task<List<TeamMember>> GetJoinRequestsAsync() =>
        Run("Error getting join requests: ", "Failed to get team join requests",
            async () => (await Api.GetJoinRequestsAsync() ?? []).ConvertAll(TeamMember.FromServerModel));

    /// <summary>The ids of the teams that the player has asked to join.</summary>
    public static Task<List<string>> GetPlayerJoinRequestsAsync() =>
        Run("Error getting player join requests: ", "Failed to get team join requests",
            async () => (await Api.GetPlayerJoinRequestsAsync() ?? []).ConvertAll(request => request.TeamId ?? ""));

    public static Task AcceptJoinRequestAsync(string targetSocialId) =>
        Run("Error accepting join request: ", "Failed to accept join request", () =>
            Api.AcceptJoinRequestAsync(targetSocialId));

    public static Task RejectJoinRequestAsync(string targetSocialId) =>
        Run("Error rejecting join request: ", "Failed to reject join request", () =>
            Api.RejectJoinRequestAsync(targetSocialId));

    public static Task IncrementStatAsync(int incrementValue, string statId) =>
        Run("Error incrementing objective: ", "Failed to increment objective", () =>
            Api.IncrementStat(incrementValue, statId));

    /// <summary>
    /// Does not throw: a failed check is answered with false.
    /// </summary>
    public static Task<bool> IsServerHealthyAsync() =>
        Logged("Error checking server health: ").OrElse(Api.IsServerHealthyAsync, false);

    /// <summary>
    /// Raised for a created team too, so a handler that only cares about membership need not also
    /// listen to OnTeamCreated.
    /// </summary>
    public static void TriggerTeamJoined() => OnTeamJoined?.Invoke();

    public static void TriggerTeamLeft() => OnTeamLeft?.Invoke();

    /// <summary>
    /// Throws on null, unlike UpdateFromResponse. The fields set here are those that a refresh
    /// leaves alone, so a new field that must survive a refresh belongs here.
    /// </summary>
    public static Team FromTeamResponse(TeamResponse? response)
    {
        ArgumentNullException.ThrowIfNull(response);
        var team = new Team
        {
            id = response.TeamId,
            count = response.OnlineCount,
            country = response.Country,
            TeamStat = response.TeamStat,
        };
        UpdateFromResponse(response, team);
        return team;
    }

    /// <summary>Keeps the online count, the country and the objectives, and without an answer everything.</summary>
    public static void UpdateFromResponse(TeamResponse? response, Team team)
    {
        if (response == null)
            return;

        // First, because a broken member must fail before anything has been changed.
        var members = Array.ConvertAll(response.TeamMembers ?? [], TeamMember.FromServerModel);
        (team.name, team.description, team.type, team.badgeId) =
            (response.Name, response.Description, (TeamType)response.TeamType, response.Badge);
        (team.stars, team.weeklyHelps) = (response.Stars, response.WeeklyHelps);
        (team.capacity, team.size, team.requiredLevel) = (response.Capacity, response.Size, response.RequiredLevel);
        // The same list is emptied and refilled, so code that holds it sees the new members, while
        // lists from GetTeamMembers stay as they were. An answer without members leaves it empty.
        team.members.Clear();
        team.members.AddRange(members);
    }

    private static void AnnounceCreated()
    {
        OnTeamCreated?.Invoke();
        TriggerTeamJoined();
    }

    /// <summary>
    /// An exception from the request skips the announcement, so no event follows a failed
    /// operation.
    /// </summary>
    private static async Task<TeamResponse?> Then(Task<TeamResponse?> request, Action announce)
    {
        var answer = await request;
        announce();
        return answer;
    }

    private static Complaint Logged(string complaint) => new(nameof(TeamService), complaint);

    /// <summary>
    /// The complaint goes to the log and the failure becomes the exception's message, with the
    /// first exception kept as its cause.
    /// </summary>
    private static Task<T> Run<T>(string complaint, string failure, Func<Task<T>> operation) =>
        Logged(complaint).OrThrow(operation, cause => new TeamOperationException(failure, cause));

    /// <summary>
    /// The same for operations without a result, such as accepting or rejecting a join request.
    /// </summary>
    private static Task Run(string complaint, string failure, Func<Task> operation) =>
        Logged(complaint).OrThrow(operation, cause => new TeamOperationException(failure, cause));
}
