/*
 * Holds a team's earlier and present objectives, each pairing a value with a goal; an absent array
 * stays null rather than empty, so it needs a check before it is walked.
 */
using System.Text.Json.Serialization;

namespace HalvorixSocial.Team.Model;

/// <summary>A team's objectives, passed on as the service sends them.</summary>
public sealed class TeamStat
{
    [JsonPropertyName("previous_stats")] public Objective[]? PreviousObjectives;
    [JsonPropertyName("current_stats")] public Objective[]? CurrentObjectives;
}

public sealed class Objective
{
    [JsonPropertyName("id")] public string? Id;
    [JsonPropertyName("name")] public string? Name;
    [JsonPropertyName("description")] public string? Description;
    [JsonPropertyName("value")] public long Value;
    [JsonPropertyName("goal")] public long Goal;
    [JsonPropertyName("end_date")] public long EndDate;
}
