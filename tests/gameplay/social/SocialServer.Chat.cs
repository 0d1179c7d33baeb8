/*
 * The chat half of the server: it admits a WebSocket whose address, header and signed token agree,
 * records each envelope the client sends, and lets a test push frames or hang up. The latest
 * accepted socket is kept in one field, which Push, PushFrame, HangUp and Goodbye use, so a test
 * must wait for a connection before it pushes.
 */
using System.Buffers.Text;
using System.Collections.Concurrent;
using System.Net;
using System.Net.WebSockets;
using System.Text;
using System.Text.Json.Nodes;

namespace Curlquest.Tests;

internal sealed partial class SocialServer
{
    private readonly ConcurrentQueue<JsonNode> _envelopes = [];
    private WebSocket? _chat;

    public bool RefusesChat { get; set; }
    public ConcurrentQueue<string> Tokens { get; } = [];
    public WebSocketCloseStatus? Goodbye => _chat?.CloseStatus;

    public List<JsonNode> Envelopes(string type) => [.. _envelopes.Where(envelope => (string?)envelope["type"] == type)];

    public void Push(string type, object payload, string channel = "team_t1") =>
        PushFrame(Encoding.UTF8.GetBytes(JsonHelper.Write(new { id = "e", type, channel, payload })),
            WebSocketMessageType.Text);

    /// <summary>
    /// Run on the pool and waited for, so the frame has been handed to the socket on return and
    /// successive pushes keep their order. With last false the message stays open for the next
    /// piece.
    /// </summary>
    public void PushFrame(byte[] bytes, WebSocketMessageType type, bool last = true) =>
        Task.Run(() => _chat!.SendAsync(bytes, type, last, CancellationToken.None)).Wait();

    public void HangUp() =>
        Task.Run(() => _chat!.CloseOutputAsync(WebSocketCloseStatus.EndpointUnavailable, "", default)).Wait();

    /// <summary>
    /// The token has three parts divided by dots, and its signature is computed again over the
    /// first two. The lifetime must be exactly 31,104,000 seconds, which is 360 days.
    /// </summary>
    private static bool Admits(HttpListenerRequest request) =>
        request.Url!.AbsolutePath == "/chat_server/api/v1/ws/es"
        && request.QueryString["social_id"] == SocialId
        && request.Headers["Authorization"] == $"Bearer {SocialId}"
        && request.QueryString["token"]!.Split('.') is [var header, var claims, var signature]
        && signature == Base64Url.EncodeToString(Sign($"{header}.{claims}"))
        && JsonNode.Parse(Base64Url.DecodeFromChars(claims)) is { } token
        && (string?)token["sub"] == UserId && (string?)token["iss"] == GameId
        && (long)token["exp"]! - (long)token["iat"]! == 31_104_000;

    private async Task Chat(HttpListenerContext context)
    {
        // Recorded before the check, so refused attempts count as well.
        Tokens.Enqueue(context.Request.QueryString["token"]!);
        if (RefusesChat || !Admits(context.Request))
        {
            context.Response.StatusCode = 403;
            context.Response.Close();
            return;
        }

        var socket = _chat = (await context.AcceptWebSocketAsync(null)).WebSocket;
        // One receive is taken as one envelope, so an envelope has to fit in 65,536 bytes. Any
        // frame that is not text, such as a close, ends the loop.
        byte[] buffer = new byte[1 << 16];
        while (await socket.ReceiveAsync(buffer, default) is { MessageType: WebSocketMessageType.Text } received)
            _envelopes.Enqueue(JsonNode.Parse(buffer.AsSpan(0, received.Count))!);
    }
}
