/*
 * Checks the player's profile, the inbox and the honor wall, mostly by scripting an answer and
 * comparing the callback's text, the saved JSON and the requests that arrived. The profile tests
 * call Start or Init themselves, because the way the client starts is part of what they check.
 */
using HalvorixSocial;
using HalvorixSocial.HonorWall;
using HalvorixSocial.Inbox;

namespace Curlquest.Tests;

public sealed class SocialPlayerTests : SocialFixture
{
    private const string SavedPlayer = "SocialDataStorePlayerDataStoreKey";

    [Scenario]
    public void A_player_is_fetched_once_updated_and_handed_out_as_a_copy()
    {
        Assert.Equal("started", Start());
        // The second call comes back through the failure callback, and the next line shows that it
        // sent no further request.
        Assert.Equal("Multiple init requested", Start());
        Assert.Equal(SocialServer.UserId, (string?)Assert.Single(Server.Sent("/player"))["user_id"]);

        // Both a plain field and the nested team are changed, since a shallow copy would share the
        // team with the client.
        var copy = Social.Instance.GetPlayer();
        (copy.playerName, copy.team!.TeamId) = ("Zoe", "other");
        Assert.Equal(("Mia", "t1"), (Social.Instance.GetPlayer().playerName, Social.Instance.GetPlayer().team!.TeamId));

        // A success without a player in its body, and both refusals, leave Mia saved; the last
        // answer carries a player and replaces her. A refusal's reason comes from msg, and an
        // empty body gives "Error code is null".
        foreach (var (answer, status, outcome, name) in new[]
        {
            ("", 200, "updated", "Mia"),
            ("""{"error_code":7,"msg":"Rude name"}""", 409, "refused: Rude name", "Mia"),
            ("", 500, "refused: Error code is null", "Mia"),
            ("""{"social_id":"me","player_name":"Zoe"}""", 200, "updated", "Zoe"),
        })
        {
            Server.Answer("/player/save", answer, status);
            Social.Instance.UpdatePlayer(copy, () => Hear("updated"), message => Hear($"refused: {message}"), Hear);
            Assert.Equal(outcome, Heard());
            Assert.Contains(name, Prefs.GetString(SavedPlayer));
        }
    }

    [Scenario]
    public void A_bad_start_falls_back_on_the_saved_player_and_never_replaces_her()
    {
        const string saved = """{"social_id":"old","player_name":"Saved"}""";
        Prefs.SetString(SavedPlayer, saved);
        // Each round initialises the client again, which is accepted after a start from the saved
        // player, unlike after a fetched one.
        foreach (var (answer, status) in new[] { ("", 200), ("{}", 200), ("<html>", 200), ("oops", 503) })
        {
            Server.Answer("/player", answer, status);
            // Start runs before the saved text is read, as tuples are evaluated from the left.
            Assert.Equal(("started", saved), (Start(), Prefs.GetString(SavedPlayer)));
        }
    }

    [Scenario]
    public void With_a_damaged_save_and_a_silent_service_the_start_fails_in_time()
    {
        Prefs.SetString(SavedPlayer, "{ torn");
        // The task never completes, so the answer is held back for good. With the save unreadable
        // there is no player to fall back on.
        Server.Answer("/player", "{}", after: new TaskCompletionSource().Task);
        Social.Instance.Init(new SocialConfig(HalvorixEnvironment.Development));
        // Just past the 40 seconds the fixture's remote config sets for the player's timeout.
        Headless.Wait(40.1f);
        Assert.Equal("Request timeout", Heard());
    }

    [Scenario]
    public void Other_players_are_cached_only_once_they_have_arrived()
    {
        // The slash in the id must be escaped; the server matches the raw URL, where %2F stays as
        // it is.
        const string path = "/player/a%2Fb/detail";
        void Ask() => Social.Instance.GetPlayer("a/b", player => Hear(player.playerName!), Hear, Hear);
        Start();

        Server.Answer(path, "");
        Ask();
        Assert.Equal("Response is null", Heard());

        Server.Answer(path, new { player_name = "Ada" });
        Ask();
        Assert.Equal("Ada", Heard());
        Ask();
        // Two requests were sent, for the empty answer and for Ada. The third call is served from
        // the cache, so it has to be heard without waiting.
        Assert.Equal(("Ada", 2), (Heard(0), Server.Sent(path).Count));
    }

    [Scenario]
    public void The_inbox_and_the_honor_wall_answer_and_report_their_errors()
    {
        Start();
        Server.Answer("/inbox/get", new { items = new[] { new { id = 4, sender_player_info = new { level = "12" } } } });
        Assert.Equal("12", Assert.Single(Finish(InboxManager.GetInbox())).SenderPlayerInfo!.Level);
        // No answer is scripted for this path yet, so the server's default empty object counts as
        // success.
        Assert.True(Finish(InboxManager.MarkAsRead(4)));
        Assert.Equal(4, (int)Server.Sent("/inbox/mark_as_read")[0]["id"]!);

        // Errors do not reach the caller as exceptions: the inbox comes back empty, marking gives
        // false, and the reason is found in the log.
        Server.Refuse("/inbox/get", 12, "Closed");
        Server.Answer("/inbox/mark_as_read", "not json");
        Assert.Empty(Finish(InboxManager.GetInbox()));
        Assert.False(Finish(InboxManager.MarkAsRead(4)));
        Assert.True(Logged("<InboxService> Error getting inbox: Error 12: Closed"));

        Server.Answer("/honorwall", new[] { new { id = 1, name = "Longest hair" } });
        HonorWall.Instance.GetHonors(honors => Hear(honors![0].name!), Hear);
        Assert.Equal("Longest hair", Heard());
        HonorWall.Instance.GrantHonor(2, () => Hear("granted"), Hear);
        Assert.Equal("granted", Heard());
        Server.Answer("/honorwall/grant", "oops", status: 400);
        HonorWall.Instance.GrantHonor(2, () => Hear("granted"), Hear);
        // Only the beginning is compared, as the parser's own message follows it.
        Assert.StartsWith("Error parsing response, error: ", Heard());
    }
}
