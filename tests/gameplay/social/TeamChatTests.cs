/*
 * Drives the team chat from both ends: the test calls the client, waits for the envelope to reach
 * the server through Envelope, and pushes back what the service would send. The constructor
 * connects and subscribes before each test. Acknowledgments must name the id of the client's
 * envelope, so a test reads that id from the server first. Timeouts and reconnection delays are
 * then passed by moving the game's clock.
 */
using System.Net.WebSockets;
using System.Text;
using HalvorixSocial.Chat.Core;
using HalvorixSocial.Chat.Model;
using HalvorixSocial.Chat.TeamChat;
using HalvorixSocial.Team;

namespace Curlquest.Tests;

public sealed class TeamChatTests : SocialFixture
{
    private readonly TeamChatManager _chat;

    public TeamChatTests()
    {
        Start();
        // Both answers must be scripted before the chat is asked for, as the join requests become
        // messages in its store.
        Server.Answer("/team/detail", TeamTests.TeamOf(online: 1, TeamTests.Member(SocialServer.SocialId, 3)));
        Server.Answer("/team/join_requests", new[] { TeamTests.Member("eve", 0) });

        // Two calls made before either has finished must share one manager; Envelope then checks
        // that there was a single connect.
        var (first, second) = (TeamChatManager.GetCurrentTeamChatAsync(), TeamChatManager.GetCurrentTeamChatAsync());
        Assert.Same(Finish(first), _chat = Finish(second)!);
        Assert.Equal("{}", Envelope("connect")["payload"]!.ToJsonString());
        _chat.OnError += (title, message) => Hear($"{title}: {message}");
        _chat.OnNewMessage += message => Hear($"new {(message as TextMessage)?.Text ?? message.Type.ToString()}");
    }

    [Scenario]
    public void A_message_is_acknowledged_echoed_once_and_a_denied_one_times_out_in_game_time()
    {
        var sending = _chat.SendTextMessageAsync("hello");
        // Upper case here and lower case in other tests: the type is matched either way.
        Server.Push("ACKED", new { source_event_id = (string?)Envelope("new_message")["id"] });
        Server.Push("message_created", Text("01", "hello"));
        // The same id again and, below, another team's channel must both be dropped. Frames arrive
        // in order, so either would be heard before the parse error that ends this series.
        Server.Push("message_created", Text("01", "again"));
        Server.Push("message_created", Text("02", "elsewhere"), channel: "team_other");
        Server.PushFrame("{ torn }"u8.ToArray(), WebSocketMessageType.Text);
        Assert.StartsWith("new hello | Message Parse Error", Heard(2));
        Until(() => sending.IsCompleted);

        // With the scale at 0 game time stands still, so 20 seconds of waiting bring no timeout.
        // The denial is reported, but the task stays open.
        GameTime.Scale = 0;
        var denied = _chat.RequestHelpAsync(3);
        Server.Push("denied", new { reason = "Too soon", source_event_id = (string?)Envelope("request_help")["id"] });
        Assert.Equal("Request Denied: Too soon", Heard());
        Headless.Wait(20);
        Assert.False(denied.IsCompleted);

        GameTime.Scale = 1;
        // Just past the ten seconds after which an unacknowledged message fails, now that game
        // time runs again.
        Headless.Wait(10.1f);
        Assert.Equal("Send Error: Failed to send help request. Reason: Server acknowledgment timed out", Heard(0));
        // The third part of the token is its signature; neither it nor the secret may appear in
        // the log.
        Assert.False(Logged(Server.Tokens.Single().Split('.')[2]) || Logged(SocialServer.Secret));
    }

    [Scenario]
    public void History_help_and_join_requests_end_up_in_one_ordered_store()
    {
        var help = new { id = "02", payload_type = "help_request", payload = new { help_request = new { requested = 5 } } };
        var history = _chat.GetHistoryAsync(limit: 20);
        // A second request while the first is open gives an empty list at once, and the next line
        // proves that it sent no envelope.
        Assert.Empty(Finish(_chat.GetHistoryAsync(limit: 20)));
        Assert.False(Envelope("history_requested")["payload"]!.AsObject().ContainsKey("from_message_id"));
        // Delivered out of order on purpose: the store sorts messages by id, with eve's join
        // request behind them although its id would sort before "zz". That makes four.
        object[] messages = [Text("zz", "last"), help, Text("01", "first")];
        Server.Push("acked", new { payload_type = "history_delivered", payload = new { messages } });
        Assert.Equal(4, Finish(history).Count);
        Assert.Equal(["01", "02", "zz", "join_request_eve"],
            _chat.Messages.Select(message => string.Concat(message.ID!.Take(16))));

        _chat.OnHelpMessageReceived += request => Hear($"helped {request.IsHelpedByMe}");
        _ = _chat.SendHelpAsync("02");
        Server.Push("acked", new { source_event_id = (string?)Envelope("send_help")["id"] });
        Assert.Equal("helped True", Heard());

        // The pushed message names no player, so the client must fetch the requests again and the
        // new list has to be scripted first. Ada is added, eve is not announced twice, and
        // deleting 01 brings five messages back to four.
        Server.Answer("/team/join_requests", new[] { TeamTests.Member("eve", 0), TeamTests.Member("ada", 0) });
        Server.Push("message_created", new { payload_type = "join_request" });
        Server.Push("message_deleted", new { id = "01" });
        Assert.Equal(("new JOIN_REQUEST", 4), (Heard(), _chat.Messages.Count));

        var unanswered = _chat.GetHistoryAsync(limit: 20);
        // Waits until the request has reached the server, so that the clock is moved while it is
        // open. It is cancelled after ten seconds.
        Envelope("history_requested", count: 2);
        Headless.Wait(10.5f);
        Assert.True(unanswered.IsCanceled);
    }

    [Scenario]
    public void Updates_replace_messages_team_news_is_passed_on_and_a_disconnection_says_goodbye()
    {
        _chat.OnMessageUpdate += message => Hear($"now {((TextMessage)message).Text}");
        _chat.OnPlayerKicked += () => Hear("kicked");
        TeamManager.OnTeamLeft += () => Hear("left");
        TeamManager.OnTeamJoined += () => Hear("joined");

        Server.Push("message_created", Text("01", "helo"));
        Server.Push("message_updated", Text("01", "hello"));
        // A text without a payload is neither announced nor stored. The two after it turn into
        // team events instead of messages, so 01 is the single one left.
        Server.Push("message_created", new { id = "02", payload_type = "text" });
        Server.Push("message_created", new { id = "03", payload_type = "join_accept" });
        Server.Push("message_created", new { id = "04", payload_type = "KICK" });
        Assert.Equal("new helo | now hello | joined | kicked | left", Heard(5));
        Assert.Equal("hello", ((TextMessage)Assert.Single(_chat.Messages)).Text);

        var closing = HalvorixChat.Client!.DisconnectAsync();
        // The task ends on the client's side; Goodbye shows that the close frame has reached the
        // server as well. A wanted disconnection must not start reconnecting.
        Until(() => closing.IsCompleted && Server.Goodbye == WebSocketCloseStatus.NormalClosure);
        _ = _chat.SendTextMessageAsync("anybody?");
        Assert.Equal(("Connection Error: Not connected to chat", false), (Heard(), HalvorixChat.IsAttemptingReconnection));
    }

    [Scenario]
    public void A_long_binary_message_arrives_whole_even_if_a_piece_begins_like_a_ping()
    {
        // UTF-8 writes É as C3 89, and 89 is also the first byte of a WebSocket ping frame.
        // Cutting there makes the second piece begin like a ping.
        string text = new string('a', 20_000) + "É";
        byte[] bytes = Encoding.UTF8.GetBytes(JsonHelper.Write(new
        {
            type = "message_created",
            channel = "team_t1",
            payload = Text("01", text),
        }));
        int cut = Array.IndexOf(bytes, (byte)0x89);
        // A complete message that looks like an empty ping, which must pass without a callback.
        Server.PushFrame([0x89, 0], WebSocketMessageType.Binary);
        Server.PushFrame(bytes[..cut], WebSocketMessageType.Binary, last: false);
        Server.PushFrame(bytes[cut..], WebSocketMessageType.Binary);
        Assert.Equal($"new {text}", Heard());
    }

    [Scenario]
    public void A_lost_connection_comes_back_with_its_queue_and_gives_up_after_five_tries()
    {
        Server.HangUp();
        Until(() => HalvorixChat.IsAttemptingReconnection);
        // Sending while disconnected reports an error, yet the message is queued and arrives after
        // the reconnection.
        _ = HalvorixChat.Client!.SendMessageAsync("team_t1", "new_message", new { body = "kept" });
        Assert.StartsWith("Send Error: Not connected to the server.", Heard());
        Assert.Equal("kept", (string?)Envelope("new_message")["payload"]!["body"]);
        Envelope("connect", count: 2);

        // Set before hanging up, so that the very first retry is already refused.
        Server.RefusesChat = true;
        Server.HangUp();
        Until(() => HalvorixChat.IsAttemptingReconnection);
        // The delay doubles from 2 to 16 seconds and is then capped at 30 instead of 32.
        foreach (var (attempt, wait) in new[] { (1, 2), (2, 4), (3, 8), (4, 16), (5, 30) })
        {
            Headless.Until(() => Logged($"Reconnection attempt {attempt}/5. Waiting {wait}000ms."));
            Headless.Wait(wait);
            Assert.StartsWith("WebSocket Error: Connection Failed: ", Heard());
        }

        Headless.Until(() => Logged("Max reconnection attempts reached."));
        // The first connection, one successful reconnection and five refused tries.
        Assert.Equal(7, Server.Tokens.Count);
    }

    private static object Text(string id, string text) =>
        new { id, sender = "ada", payload_type = "text", payload = new { text_message = text } };

    /// <summary>
    /// Waits for at least so many envelopes of a type, fails if there are more, and gives the
    /// latest.
    /// </summary>
    private System.Text.Json.Nodes.JsonNode Envelope(string type, int count = 1)
    {
        Until(() => Server.Envelopes(type).Count >= count);
        Assert.Equal(count, Server.Envelopes(type).Count);
        return Server.Envelopes(type)[^1];
    }
}
