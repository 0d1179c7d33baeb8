/*
 * Checks team operations by comparing what the client sends, what it makes of the answers and
 * which team events it raises. Member and TeamOf build the service's JSON and also serve the chat
 * tests. One test follows a team from its creation to leaving and joining again; the other makes
 * calls fail and checks that neither the team nor the events show a trace of it.
 */
using HalvorixSocial.Core;
using HalvorixSocial.Team;

namespace Curlquest.Tests;

public sealed class TeamTests : SocialFixture
{
    public TeamTests()
    {
        Start();
        TeamManager.OnTeamCreated += () => Hear("created");
        TeamManager.OnTeamJoined += () => Hear("joined");
        TeamManager.OnTeamLeft += () => Hear("left");
    }

    internal static object Member(string id, int role) =>
        new { social_id = id, role, team_id = "t1", player_info = new { player_name = id, level = "3" } };

    /// <summary>
    /// The size follows from the members given, whereas the online count is free, so a test can
    /// tell the two apart.
    /// </summary>
    internal static object TeamOf(int online, params object[] members) =>
        new { team_id = "t1", name = "Curls", size = members.Length, online_count = online, team_members = members };

    [Scenario]
    public void A_team_is_created_found_managed_and_left()
    {
        Server.Answer("/team/create", TeamOf(online: 2, Member(SocialServer.SocialId, 3), Member("ada", 1),
            Member("eve", 0)), status: 201);
        var team = Finish(TeamManager.CreateTeam("Curls", badge: 4, "We grow", TeamType.CLOSED, requiredLevel: 9));
        var sent = Server.Sent("/team/create")[0];
        // The capacity of 50 is not passed in the call; the client adds it. CLOSED is sent as 1.
        Assert.Equal((50, 4, 1, 9), ((int)sent["capacity"]!, (int)sent["badge"]!, (int)sent["team_type"]!,
            (int)sent["required_level"]!));
        // Three members were answered but two are counted: eve has role 0, which does not make her
        // a member.
        Assert.Equal(("created | joined", true, 2), (Heard(2), team.IsMember(), team.GetTeamMembers().Count));

        Server.Answer("/team/suggest", "[]");
        Server.Answer("/team/search", new[] { TeamOf(online: 0) });
        // An empty search goes to the suggestions, scripted as an empty list; had it gone to the
        // search path, it would have found Curls.
        Assert.Empty(Finish(TeamManager.Search("")));
        Assert.Equal("Curls", Assert.Single(Finish(TeamManager.Search("cur"))).name);

        // The answer to the kick lists the player alone, so the team shrinks to a size of 1.
        Server.Answer("/team/kick_member", TeamOf(online: 1, Member(SocialServer.SocialId, 3)));
        // Taken before the operations run, since the kick replaces the list of members.
        var ada = team.members[1];
        (Func<Task<bool>> Act, string Path, string Member, string Value)[] operations =
        [
            (ada.PromoteMemberAsync, "promote_member", "target_social_id", "ada"),
            (ada.DemoteMemberAsync, "demote_member", "target_social_id", "ada"),
            (() => team.AcceptJoinRequestAsync("eve"), "accept", "target_social_id", "eve"),
            (() => team.RejectJoinRequestAsync("bob"), "reject", "target_social_id", "bob"),
            (() => team.IncrementStatAsync(7, "metres"), "stat/increment", "incr_val", "7"),
            (() => team.KickMemberAsync(ada), "kick_member", "target_social_id", "ada"),
        ];
        // Each operation must succeed with exactly one request to its path. ToString lets the
        // number 7 be compared in the same way as the names.
        foreach (var (act, path, member, value) in operations)
            Assert.Equal((true, value), (Finish(act()), Assert.Single(Server.Sent($"/team/{path}"))[member]!.ToString()));

        Assert.Equal((1, 2), (team.size, team.count));

        Assert.Equal((true, "left"), (Finish(team.LeaveAsync()), Heard()));
        // Joining with role 0 succeeds and raises the event, but IsMember stays false for that
        // role.
        Server.Answer("/team/join", TeamOf(online: 0, Member(SocialServer.SocialId, 0)));
        Server.Answer("/team/player_join_requests", new[] { Member(SocialServer.SocialId, 0) });
        Assert.Equal((true, "joined", false), (Finish(team.JoinAsync()), Heard(), team.IsMember()));
        Assert.Equal(["t1"], Finish(TeamManager.GetMyJoinRequests()));
        Assert.Equal(("t1", true), (Finish(TeamManager.GetMyTeamId()), Finish(TeamManager.IsUserOnline())));
    }

    [Scenario]
    public void Failures_become_empty_answers_and_leave_the_team_as_it_was()
    {
        var team = new Team { id = "t1", name = "Before" };
        Server.Refuse("/team/join", 1001, "Full");
        Assert.False(Finish(team.JoinAsync()));
        // The failure is logged twice, by the service with the server's code and by the team with
        // its id.
        Assert.True(Logged("<TeamService> Error joining team t1: Error 1001: Full")
            && Logged("<Team> Failed to join team: Failed to join team t1"));

        // A member without player_info makes the answer invalid. The name must then be neither the
        // requested "After" nor the answered "Curls", so the answer has to be checked before it is
        // applied.
        Server.Answer("/team/update", TeamOf(online: 0, new { social_id = "faceless" }));
        Assert.Throws<InvalidDataException>(() => Finish(team.UpdateTeamInfoAsync("After", 50, 0, TeamType.OPEN, "", 0)));
        Assert.Equal("Before", team.name);

        // From here every connection breaks off. Creating a team throws, while the lookups give a
        // team without an id, an empty text and false.
        Server.IsDown = true;
        Assert.Throws<TeamOperationException>(() => Finish(TeamManager.CreateTeam("Curls", 0, "", TeamType.OPEN, 0)));
        Assert.Equal((null, "", false), (Finish(TeamManager.GetTeam("t1")).id, Finish(TeamManager.GetMyTeamId()),
            Finish(TeamManager.IsUserOnline())));
        // None of these failures may have raised a created, joined or left event.
        Assert.Equal("", Heard(0));
    }
}
