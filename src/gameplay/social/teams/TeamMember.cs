/*
 * Turns a member received from the service into the object that screens use, and lets them promote
 * or demote that member through TeamService.
 */
namespace HalvorixSocial.Team;

using HalvorixSocial.Core;
using HalvorixSocial.Model;
using HalvorixSocial.Team.Model;

/// <summary>
/// Cast from the service's numbers and compared as a range in Team.GetTeamMembers, so the order
/// must stay: REQUESTED is 0 and LEADER is 3.
/// </summary>
public enum TeamMemberRole
{
    REQUESTED,
    MEMBER,
    COLEADER,
    LEADER,
}

/// <summary>A member, somebody who has asked to become one, or the sender of a chat message.</summary>
public sealed class TeamMember
{
    public string? id;
    public string? name;
    public int score;
    public int helps;
    public TeamMemberRole role;
    public int badge;
    public string? profilePicture;

    /// <summary>
    /// A null member and one without a profile both throw. The role is cast unchecked, so an
    /// unknown number is kept as it is.
    /// </summary>
    public static TeamMember FromServerModel(TeamMemberResponse serverModel)
    {
        var info = serverModel?.PlayerInfo ?? throw new InvalidDataException("A team member came without player_info.");
        return new TeamMember
        {
            id = serverModel.SocialId,
            name = info.PlayerName,
            score = serverModel.Score,
            helps = serverModel.Helps,
            role = (TeamMemberRole)serverModel.Role,
            badge = info.Badge,
            profilePicture = info.ProfilePicture,
        };
    }

    /// <summary>
    /// Built from this object without a request; the status is a fixed 1, not a value from the
    /// service.
    /// </summary>
    public Player GetProfile() =>
        new() { playerName = name, socialId = id, badge = badge, status = 1, profilePicture = profilePicture };

    /// <summary>Read the team again to see the new role.</summary>
    public Task<bool> PromoteMemberAsync() =>
        Try("Failed to promote member: ", () => TeamService.PromoteMemberAsync(id));

    public Task<bool> DemoteMemberAsync() => Try("Failed to demote member: ", () => TeamService.DemoteMemberAsync(id));

    /// <summary>
    /// TeamService wraps its failures in TeamOperationException, the type named here.
    /// </summary>
    private static Task<bool> Try(string complaint, Func<Task> operation) =>
        new Complaint(nameof(TeamMember), complaint).Succeeds<TeamOperationException>(operation);
}
