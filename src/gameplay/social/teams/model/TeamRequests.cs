/*
 * Defines the bodies of the team requests, which TeamApi and TeamOps fill and TeamOps posts.
 * Several types share the same fields and differ only in name, since the endpoint decides what is
 * done. The JSON names are the contract with the service, so a C# member can be renamed but its
 * attribute must stay. Nearly all values are public fields, which System.Text.Json handles only
 * when its options include fields.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Team.Model.Request;

using HalvorixSocial.Model;

public sealed class SuggestTeamsRequest : SocialBaseData
{
    [JsonPropertyName("level")] public long Level;
}

public sealed class SearchTeamsRequest : SocialBaseData
{
    [JsonPropertyName("search")] public string? SearchTerm;
}

public class GetTeamRequest : SocialBaseData
{
    [JsonPropertyName("team_id")] public string? TeamId;
}

public sealed class JoinTeamRequest : GetTeamRequest;

/// <summary>
/// Has no fields of its own, because the service finds the team from the player.
/// </summary>
public sealed class LeaveTeamRequest : SocialBaseData;

public sealed class JoinRequestsRequest : SocialBaseData;

public sealed class PlayerJoinRequestsRequest : SocialBaseData;

/// <summary>Something done to another player in the caller's own team.</summary>
public abstract class MemberRequest : SocialBaseData
{
    [JsonPropertyName("target_social_id")] public string? TargetSocialId;
}

public sealed class PromoteMemberRequest : MemberRequest;

public sealed class DemoteMemberRequest : MemberRequest;

public sealed class KickMemberRequest : MemberRequest;

/// <summary>
/// The target is the player who asked to join, not yet a member.
/// </summary>
public sealed class AcceptJoinRequest : MemberRequest;

public sealed class RejectJoinRequest : MemberRequest;

/// <summary>
/// Uses properties where the other requests use fields; object initializers look the same for both.
/// </summary>
public sealed class IncrementStatRequest : SocialBaseData
{
    [JsonPropertyName("incr_val")] public int IncrementValue { get; set; }
    [JsonPropertyName("stat_meta_id")] public string? StatId { get; set; }
}

public class CreateTeamRequest : SocialBaseData
{
    [JsonPropertyName("badge")] public int Badge;
    [JsonPropertyName("capacity")] public int Capacity;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("required_level")] public int RequiredLevel;
    /// <summary>
    /// The number of a TeamType: 0 for OPEN, 1 for CLOSED.
    /// </summary>
    [JsonPropertyName("team_type")] public int TeamType;
    [JsonPropertyName("description")] public string? Description;
}

/// <summary>There is no partial update: all six values are always sent.</summary>
public sealed class UpdateTeamRequest : CreateTeamRequest;
