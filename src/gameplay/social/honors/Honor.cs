/*
 * Describes the honor wall's data. HonorWallResponse is itself a list, so its JSON is a bare array
 * of honors without an enclosing object.
 */
namespace HalvorixSocial.HonorWall;

using HalvorixSocial.Model;

/// <summary>The fields are sent by name.</summary>
public sealed class Honor
{
    public int id;
    public string? name;
    public string? description;
    public string? social_id;
    public string? player_name;
    public long unlocked_at;
}

public sealed class HonorWallResponse : List<Honor>;

public sealed class HonorWallGrantRequest : SocialBaseData
{
    public int id;
}

public sealed class HonorWallGrantResponse;
