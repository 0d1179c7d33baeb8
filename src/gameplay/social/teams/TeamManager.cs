namespace HalvorixSocial.Team;

/// <summary>
/// Teams as an application's screens see them. Only creating one can fail; the rest answer with something empty.
/// </summary>
public static class TeamManager
{
    /// <summary>
    /// Runs once, before the first use of any member. Subscribing to an event here is such a use,
    /// so the forwarding is in place before the first handler is added.
    /// </summary>
    static TeamManager()
    {
        TeamService.OnTeamJoined += () => OnTeamJoined?.Invoke();
        TeamService.OnTeamLeft += () => OnTeamLeft?.Invoke();
        TeamService.OnTeamCreated += () => OnTeamCreated?.Invoke();
    }

    public static event Action? OnTeamJoined;
    public static event Action? OnTeamLeft;
    public static event Action? OnTeamCreated;

    public static Task<List<Team>> SuggestedTeams() =>
        Logged("Error getting suggested teams: ").OrElse(() => Teams(""), []);

    /// <summary>
    /// An empty term gives the suggestions, as in SuggestedTeams.
    /// </summary>
    public static Task<List<Team>> Search(string? term) =>
        Logged("Error searching teams: ").OrElse(() => Teams(term), []);

    /// <summary>
    /// The capacity is fixed at Team.UsualCapacity. A missing answer also fails, because
    /// FromTeamResponse rejects null.
    /// </summary>
    public static Task<Team> CreateTeam(string name, int badge, string description, TeamType type, int requiredLevel) =>
        Logged("Error creating team: ").OrThrow(async () => TeamService.FromTeamResponse(
            await TeamService.CreateTeamAsync(name, Team.UsualCapacity, requiredLevel, type, badge, description)));

    /// <summary>A team without an id means that it could not be read.</summary>
    public static Task<Team> GetTeam(string? teamId) =>
        Logged("Error getting team: ")
            .OrElse(async () => TeamService.FromTeamResponse(await TeamService.GetTeamAsync(teamId)), new Team());

    /// <summary>
    /// Empty both for a player without a team and for a failed request.
    /// </summary>
    public static Task<string> GetMyTeamId() =>
        Logged("Error getting my team ID: ").OrElse(TeamService.GetMyTeamIdAsync, "");

    public static Task<List<string>> GetMyJoinRequests() =>
        Logged("Error getting my join requests : ").OrElse(TeamService.GetPlayerJoinRequestsAsync, []);

    /// <summary>
    /// Answers from the service's health check, not from the player's own status.
    /// </summary>
    public static Task<bool> IsUserOnline() =>
        Logged("Error checking online status: ").OrElse(TeamService.IsServerHealthyAsync, false);

    /// <summary>
    /// One team that cannot be converted fails the whole list: if one of ten has a member without
    /// player_info, the callers above answer with no teams.
    /// </summary>
    private static async Task<List<Team>> Teams(string? term) =>
        (await TeamService.GetTeamsAsync(term)).ConvertAll(TeamService.FromTeamResponse);

    private static Complaint Logged(string complaint) => new(nameof(TeamManager), complaint);
}
