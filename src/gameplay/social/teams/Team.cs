/*
 * Holds a team's data for display and offers the operations a player can start from it. Each
 * operation goes to TeamService, and Complaint turns a TeamOperationException into false or an
 * empty list. Operations whose answer describes the team pass through TryAndRefresh, which copies
 * that answer into this object.
 */
namespace HalvorixSocial.Team;

using HalvorixSocial.Core;
using HalvorixSocial.Team.Model;
using HalvorixSocial.Team.Model.Response;

/// <summary>
/// The numeric values travel to and from the service by casts, so the order matters: OPEN is 0 and
/// CLOSED is 1.
/// </summary>
public enum TeamType
{
    OPEN,
    CLOSED,
}

/// <summary>
/// A snapshot of a team. Only joining, updating and kicking refresh it. Apart from joining, the operations act on the
/// player's own team, whichever object they are called on.
/// </summary>
public sealed class Team
{
    public const int UsualCapacity = 50;

    public string? id;
    public string? name;
    public int stars;
    public int capacity = UsualCapacity;
    public int size;
    public string? description;
    public int teamScore;
    public int requiredLevel;
    public int weeklyHelps;
    public TeamType type;
    public int badgeId;

    /// <summary>Of every role, so also those who have only asked to join.</summary>
    public List<TeamMember> members = [];

    /// <summary>How many members are online.</summary>
    public int count;

    public string? country;
    public TeamStat? TeamStat;

    /// <summary>
    /// Leaves out REQUESTED and also any role number above LEADER, which the cast from the
    /// service's number lets through. The result is a new list.
    /// </summary>
    public List<TeamMember> GetTeamMembers() =>
        members.FindAll(member => member.role is >= TeamMemberRole.MEMBER and <= TeamMemberRole.LEADER);

    /// <summary>
    /// Judged by this snapshot, without a request. The var pattern matches any value and only
    /// serves to read the id once.
    /// </summary>
    public bool IsMember() =>
        Social.Instance.GetPlayer().socialId is var me && GetTeamMembers().Exists(member => member.id == me);

    public Task<bool> JoinAsync() =>
        TryAndRefresh("Failed to join team: ", () => TeamService.JoinTeamAsync(id));

    public Task<bool> LeaveAsync() => Try("Failed to leave team: ", TeamService.LeaveTeamAsync);

    /// <summary>
    /// The parameters hide the fields of the same names: the arguments are sent, and the fields
    /// change only with the answer.
    /// </summary>
    public Task<bool> UpdateTeamInfoAsync(
        string name, int capacity, int requiredLevel, TeamType teamType, string description, int badgeId) =>
        TryAndRefresh("Failed to update team info: ",
            () => TeamService.UpdateTeamAsync(name, capacity, requiredLevel, (int)teamType, description, badgeId));

    public Task<bool> KickMemberAsync(TeamMember member) =>
        TryAndRefresh("Failed to kick member: ", () => TeamService.KickMemberAsync(member.id));

    /// <summary>
    /// An empty list can mean that nobody has asked or that the request failed.
    /// </summary>
    public Task<List<TeamMember>> GetJoinRequestsAsync() =>
        new Complaint(nameof(Team), "Failed to get join requests: ")
            .OrElse<List<TeamMember>, TeamOperationException>(TeamService.GetJoinRequestsAsync, []);

    public Task<bool> AcceptJoinRequestAsync(string requestingSocialId) =>
        Try("Failed to accept join request: ", () => TeamService.AcceptJoinRequestAsync(requestingSocialId));

    public Task<bool> RejectJoinRequestAsync(string requestingSocialId) =>
        Try("Failed to reject join request: ", () => TeamService.RejectJoinRequestAsync(requestingSocialId));

    public Task<bool> IncrementStatAsync(int incrementValue, string statId) =>
        Try("Error incrementing objective: ", () => TeamService.IncrementStatAsync(incrementValue, statId));

    private static Task<bool> Try(string complaint, Func<Task> operation) =>
        new Complaint(nameof(Team), complaint).Succeeds<TeamOperationException>(operation);

    /// <summary>
    /// The refresh is part of the attempted operation, so success is reported only after it. An
    /// empty answer changes nothing and still counts as success.
    /// </summary>
    private Task<bool> TryAndRefresh(string complaint, Func<Task<TeamResponse?>> operation) =>
        Try(complaint, async () => TeamService.UpdateFromResponse(await operation(), this));
}
