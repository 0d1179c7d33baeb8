/*
 * Checks how ChatWebSocketClient turns raw frames into messages and a single close reason. Each
 * case builds its bytes with Frame, and Serve accepts one connection on the local machine,
 * completes the handshake and sends them in one go. The client's events collect what arrives,
 * while Until keeps the headless game turning so that both sides can make progress.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using HalvorixSocial.Chat.Core;

namespace Curlquest.Tests;

/// <summary>The chat's socket against a server that writes its frames byte by byte, as no standard server would.</summary>
public sealed class ChatSocketTests
{
    /// <summary>
    /// Follows the ping-like messages to prove that the client still listens after dropping one.
    /// </summary>
    private static readonly byte[] Later = Frame(0x1, "later"u8);

    [Scenario]
    [InlineData("a close without a status", "", "Connection closed by server")]
    [InlineData("a close with 1000", "", "NormalClosure")]
    [InlineData("a close with 1001 and words", "", "EndpointUnavailable")]
    [InlineData("a one-frame ping", "later", "NormalClosure")]
    [InlineData("a long message that begins like a ping", "later", "NormalClosure")]
    [InlineData("a message in two frames that begins like a ping", "later", "NormalClosure")]
    [InlineData("a long message with a piece that begins like a ping", "[20000 bytes] | later", "NormalClosure")]
    public void Frames_come_out_as_whole_messages_and_a_close_as_its_reason(string sent, string messages, string reason)
    {
        // A data message whose first byte is 0x89 is taken for a ping and dropped whole,
        // continuation frames included.
        byte[] pingLike = [0x89, .. Enumerable.Repeat((byte)'a', 19_999)];
        // Puts 0x89 first in the second buffer the client fills, where it must count as plain
        // content. With a buffer of 8192 bytes the sum is 8192 + 1 + 11807 = 20000.
        byte[] pieceLike = [.. Enumerable.Repeat((byte)'a', ChatWebSocketClient.ReceiveBufferSize), 0x89, .. new byte[11_807]];
        // A close carries its status as two bytes, high byte first: 0x03 0xE8 is 3 × 256 + 232 =
        // 1000.
        byte[] frames = sent switch
        {
            "a close without a status" => Frame(0x8, []),
            "a close with 1000" => Frame(0x8, [0x03, 0xE8]),
            "a close with 1001 and words" => Frame(0x8, [0x03, 0xE9, .. "away"u8]),
            "a one-frame ping" => [.. Frame(0x2, [0x89, 0]), .. Later, .. Frame(0x8, [0x03, 0xE8])],
            "a long message that begins like a ping" => [.. Frame(0x2, pingLike), .. Later, .. Frame(0x8, [0x03, 0xE8])],
            "a message in two frames that begins like a ping" =>
                [.. Frame(0x2, [0x89, 1, 2], last: false), .. Frame(0x0, "tail"u8), .. Later, .. Frame(0x8, [0x03, 0xE8])],
            _ => [.. Frame(0x2, pieceLike), .. Later, .. Frame(0x8, [0x03, 0xE8])],
        };
        Headless.Start();
        // Port 0 lets the system choose a free one, which can be read only after Start.
        using var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        // Not awaited, as the server must be waiting while the client connects.
        var serving = Serve(server, frames);
        using var client = new ChatWebSocketClient();
        List<string> heard = [], closes = [];
        client.OnMessage += bytes => heard.Add(bytes.Length > 100 ? $"[{bytes.Length} bytes]" : Encoding.UTF8.GetString(bytes));
        client.OnClose += closes.Add;

        var connecting = client.ConnectAsync($"ws://{server.LocalEndpoint}/chat", []);
        Until(() => connecting.IsCompleted && closes.Count > 0);
        // Serving ends only when the client hangs up, so this also proves that it does.
        Until(() => serving.IsCompleted);

        Assert.Equal((messages, reason), (string.Join(" | ", heard), Assert.Single(closes)));
    }

    private static async Task Serve(TcpListener server, byte[] frames)
    {
        using var connection = await server.AcceptTcpClientAsync();
        var stream = connection.GetStream();
        var request = new StringBuilder();
        var buffer = new byte[4096];
        // The request may arrive in pieces, so reading goes on until the blank line that ends its
        // headers.
        while (!request.ToString().Contains("\r\n\r\n"))
            request.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));
        // The header name with its colon is 18 characters long, and the rest is the key.
        var key = request.ToString().Split("\r\n")
            .First(line => line.StartsWith("Sec-WebSocket-Key:", StringComparison.OrdinalIgnoreCase))[18..].Trim();
        // The WebSocket standard asks for this hash of the key and a fixed text as proof of the
        // handshake.
        var accept = Convert.ToBase64String(SHA1.HashData(Encoding.ASCII.GetBytes(key + "258EAFA5-E914-47DA-95CA-C5AB0DC85B11")));
        await stream.WriteAsync(Encoding.ASCII.GetBytes(
            $"HTTP/1.1 101 Switching Protocols\r\nUpgrade: websocket\r\nConnection: Upgrade\r\nSec-WebSocket-Accept: {accept}\r\n\r\n"));
        await stream.WriteAsync(frames);

        // The client answers the close, and then hangs up.
        while (await stream.ReadAsync(buffer) > 0) { }
    }

    /// <summary>A frame from the server, which is never masked.</summary>
    private static byte[] Frame(int opcode, ReadOnlySpan<byte> payload, bool last = true)
    {
        // The top bit marks the last frame of a message, so a closing frame starts with 0x88.
        byte head = (byte)((last ? 0x80 : 0) | opcode);
        // Lengths from 126 up take a marker and two bytes, high byte first: 20000 becomes 126,
        // 0x4E, 0x20. Longer payloads are refused.
        byte[] length = payload.Length switch
        {
            < 126 => [(byte)payload.Length],
            <= ushort.MaxValue => [126, (byte)(payload.Length >> 8), (byte)payload.Length],
            _ => throw new ArgumentOutOfRangeException(nameof(payload)),
        };
        return [head, .. length, .. payload];
    }

    private static void Until(Func<bool> condition) =>
        Headless.Until(() => condition() || Doze(), seconds: 60, "the socket");

    /// <summary>
    /// Returns false so that the condition alone decides, and sleeps to give the socket's threads
    /// time between checks.
    /// </summary>
    private static bool Doze()
    {
        Thread.Sleep(5);
        return false;
    }
}
