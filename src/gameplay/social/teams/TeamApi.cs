/*
 * Sits between TeamService and TeamOps: it packs arguments into request objects and starts them
 * with a complaint text for the log. The single Instance owns the one TeamOps used here. Answers
 * are passed on as they come, including null, and TeamService decides what a null or a failure
 * means.
 */
namespace HalvorixSocial.Team;

using HalvorixSocial.Model;
using HalvorixSocial.Team.Model;
using HalvorixSocial.Team.Model.Response;
using HalvorixSocial.Team.Network;

/// <summary>Turns plain arguments into team requests.</summary>
public sealed class TeamApi
{
    private readonly TeamOps _ops = new();

    /// <summary>
    /// Private, so that Instance stays the only one.
    /// </summary>
    private TeamApi() { }

    public static TeamApi Instance { get; } = new();

    public Task<Player?> GetPlayerAsync() => Send("Error getting my team: ", _ops.GetPlayerAsync);

    /// <summary>Without a term, the service's suggestions.</summary>
    public Task<TeamsListResponse?> ListTeamsAsync(string? searchTerm) =>
        Send("Error listing teams: ", () => string.IsNullOrEmpty(searchTerm)
            ? _ops.SuggestTeamsAsync()
            : _ops.SearchTeamsAsync(searchTerm));

    public Task<TeamResponse?> GetTeamAsync(string? teamId) =>
        Send($"Error getting team {teamId}: ", () => _ops.GetTeamAsync(teamId));

    /// <summary>
    /// The order of the parameters differs from UpdateTeamAsync and from
    /// TeamService.CreateTeamAsync. Neighbouring int arguments that are swapped still compile, so
    /// check the order when changing a call.
    /// </summary>
    public Task<TeamResponse?> CreateTeamAsync(
        string name, string description, int capacity, int requiredLevel, TeamType teamType, int badge) =>
        Send("Error creating team: ", () => _ops.CreateTeamAsync(new()
        {
            Name = name,
            Description = description,
            Capacity = capacity,
            RequiredLevel = requiredLevel,
            TeamType = (int)teamType,
            Badge = badge,
        }));

    /// <summary>
    /// Takes the team type already as a number, where CreateTeamAsync takes the enum and casts it.
    /// </summary>
    public Task<TeamResponse?> UpdateTeamAsync(
        string name, int capacity, int requiredLevel, int teamType, string description, int badge) =>
        Send("Error: ", () => _ops.UpdateTeamAsync(new()
        {
            Name = name,
            Description = description,
            Capacity = capacity,
            RequiredLevel = requiredLevel,
            TeamType = teamType,
            Badge = badge,
        }));

    public Task<TeamResponse?> JoinTeamAsync(string? teamId) =>
        Send($"Error joining team {teamId}: ", () => _ops.JoinTeamAsync(new() { TeamId = teamId }));

    /// <summary>
    /// The request names no team, since it concerns the player's own.
    /// </summary>
    public Task<TeamResponse?> LeaveTeamAsync() => Send("Error leaving: ", () => _ops.LeaveTeamAsync(new()));

    public Task<TeamResponse?> PromoteMemberAsync(string? targetSocialId) =>
        Send("Error: ", () => _ops.PromoteMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> DemoteMemberAsync(string? targetSocialId) =>
        Send("Error demoting member: ", () => _ops.DemoteMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<TeamResponse?> KickMemberAsync(string? targetSocialId) =>
        Send("Error kicking member: ", () => _ops.KickMemberAsync(new() { TargetSocialId = targetSocialId }));

    public Task<JoinRequestsResponse?> GetJoinRequestsAsync() =>
        Send("Error getting join requests: ", () => _ops.GetJoinRequestsAsync(new()));

    public Task<PlayerJoinRequestsResponse?> GetPlayerJoinRequestsAsync() =>
        Send("Error getting player join requests: ", () => _ops.GetPlayerJoinRequestsAsync(new()));

    /// <summary>
    /// Returns a bare task: the caller learns when the request has ended, but gets no team to
    /// refresh from.
    /// </summary>
    public Task AcceptJoinRequestAsync(string targetSocialId) =>
        Send("Error accepting join request: ",
            () => _ops.AcceptJoinRequestAsync(new() { TargetSocialId = targetSocialId }));

    public Task RejectJoinRequestAsync(string targetSocialId) =>
        Send("Error rejecting join request: ",
            () => _ops.RejectJoinRequestAsync(new() { TargetSocialId = targetSocialId }));

    public Task IncrementStat(int incrementValue, string statId) =>
        Send("Error incrementing objective: ",
            () => _ops.IncrementStat(new() { IncrementValue = incrementValue, StatId = statId }));

    /// <summary>
    /// Needs no Send, because TeamOps already turns a failed check into false.
    /// </summary>
    public Task<bool> IsServerHealthyAsync() => _ops.IsServerHealthyAsync();

    /// <summary>
    /// T is the task itself, which is returned without being awaited. That lets one method serve
    /// both Task and Task&lt;TResult&gt;, and a request that fails later does so where the task is
    /// awaited.
    /// </summary>
    private static T Send<T>(string complaint, Func<T> start) =>
        new Complaint(nameof(TeamApi), complaint).Starting(start);
}
