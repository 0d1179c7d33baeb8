using System.Net;
using System.Net.Sockets;
using System.Text;
using WebRequest = Curlquest.Engine.WebRequest;

namespace Curlquest.Tests;

public class WebRequestTests
{
    // Far longer than the longest that is read: the host is hung up on long before its end.
    private const int Endless = 8 * WebRequest.LongestAnswer;

    [Scenario]
    public void An_answer_longer_than_the_longest_fails_and_is_not_read_to_its_end_however_the_host_sends_it()
    {
        Headless.Start();
        WebRequest.UseHandler(new SocketsHttpHandler());
        (int Length, bool Said, WebResult Result)[] cases =
        [
            (WebRequest.LongestAnswer, true, WebResult.Success),
            (WebRequest.LongestAnswer, false, WebResult.Success),
            (WebRequest.LongestAnswer + 1, true, WebResult.DataError),
            (WebRequest.LongestAnswer + 1, false, WebResult.DataError),
            (Endless, true, WebResult.DataError),
            (Endless, false, WebResult.DataError),
        ];

        foreach (var (length, said, result) in cases)
        {
            using var host = new TcpListener(IPAddress.Loopback, 0);
            host.Start();
            var sending = Task.Run(() => Send(host, length, said));
            var answer = Headless.Finish(new WebRequest("GET", $"http://{host.LocalEndpoint}/").SendAsync());
            Assert.True(sending.Wait(TimeSpan.FromSeconds(60)), "The host is still sending a minute after the answer.");
            long sent = sending.Result;

            string row = $"{length} bytes, {(said ? "said" : "unsaid")}";
            Assert.Equal((row, result), (row, answer.Result));
            Assert.Equal((row, answer.Succeeded ? length : 0), (row, answer.Body.Length));
            Assert.All(answer.Body, letter => Assert.Equal((byte)'a', letter));
            if (length == Endless)
                Assert.True(sent < length / 4, $"{row}: the host got {sent} bytes out before the game hung up");
        }
    }

    // Answers one request with as many letters as asked, its length in the head or the end of the connection marking
    // where it ends, and counts the bytes that it got out before the game hung up.
    private static async Task<long> Send(TcpListener host, int length, bool said)
    {
        using var client = await host.AcceptTcpClientAsync();
        var stream = client.GetStream();
        var heard = new StringBuilder();
        var buffer = new byte[64 * 1024];
        while (!heard.ToString().Contains("\r\n\r\n", StringComparison.Ordinal))
            heard.Append(Encoding.ASCII.GetString(buffer, 0, await stream.ReadAsync(buffer)));

        string head = said ? $"Content-Length: {length}" : "Connection: close";
        await stream.WriteAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\n{head}\r\n\r\n"));
        Array.Fill(buffer, (byte)'a');
        long sent = 0;
        try
        {
            while (sent < length)
            {
                int part = (int)Math.Min(buffer.Length, length - sent);
                await stream.WriteAsync(buffer.AsMemory(0, part));
                sent += part;
            }
        }
        catch (IOException)
        {
            // The game has hung up.
        }

        return sent;
    }
}
