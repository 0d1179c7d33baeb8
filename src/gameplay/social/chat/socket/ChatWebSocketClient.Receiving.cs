using System.Net.WebSockets;
using PlatformState = System.Net.WebSockets.WebSocketState;

namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Interface;

// The receive loop, which joins frames into whole messages and notices the end of the connection.
public sealed partial class ChatWebSocketClient
{
    public const int ReceiveBufferSize = 8192;

    private const byte PingOpcode = 0x89;

    private readonly List<byte> _message = [];
    private bool _insideMessage;
    private bool _droppingMessage;

    private async Task Receive(WebSocket socket, CloseFrameWatch? frames, CancellationToken stop)
    {
        byte[] chunk = new byte[ReceiveBufferSize];
        _message.Clear();
        _insideMessage = _droppingMessage = false;
        try
        {
            while (!stop.IsCancellationRequested && socket.State == PlatformState.Open
                && await ReceiveChunk(socket, frames, chunk, stop) is { } received)
                Collect(chunk.AsSpan(0, received.Count), received);
        }
        catch (OperationCanceledException)
        {
            HalvorixLog.Log(Tag, "Receive operation cancelled");
        }
        catch (Exception failure)
        {
            HalvorixLog.LogError(Tag, "Error in receive loop: " + failure.Message);
            OnError?.Invoke("Receive Error: " + failure.Message);
        }

        if (socket.State != PlatformState.Closed)
            await HandleCloseAsync(socket, "Receive loop ended");
    }

    /// <summary>Null once the connection has ended.</summary>
    private async Task<WebSocketReceiveResult?> ReceiveChunk(
        WebSocket socket, CloseFrameWatch? frames, byte[] chunk, CancellationToken stop)
    {
        string reason;
        try
        {
            var received = await socket.ReceiveAsync(chunk, stop);
            if (received.MessageType != WebSocketMessageType.Close)
                return received;

            // The socket calls a frame without a status a normal closure.
            var status = frames?.CloseHadStatus == false ? null : received.CloseStatus;
            HalvorixLog.Log(Tag, $"Received close frame: {status}");
            reason = status is { } given and not WebSocketCloseStatus.Empty
                ? given.ToString()
                : "Connection closed by server";
        }
        catch (Exception) when (stop.IsCancellationRequested)
        {
            return null;
        }
        catch (WebSocketException failure)
        {
            HalvorixLog.Log(Tag, reason = "WebSocket error: " + failure.Message);
        }
        catch (Exception failure)
        {
            HalvorixLog.LogError(Tag, "Error during receive: " + failure.Message);
            reason = "Error: " + failure.Message;
        }

        await HandleCloseAsync(socket, reason);
        return null;
    }

    private void Collect(ReadOnlySpan<byte> bytes, WebSocketReceiveResult received)
    {
        // Further into a message the same byte is an ordinary piece of UTF-8. A message that begins like a ping is
        // dropped whole, since what follows its first chunk is no message of its own.
        if (!_insideMessage && received.MessageType == WebSocketMessageType.Binary && bytes is [PingOpcode, ..])
        {
            HalvorixLog.Log(Tag, "Received ping frame (unexpected)");
            _droppingMessage = true;
        }

        _insideMessage = !received.EndOfMessage;
        if (_droppingMessage)
        {
            _droppingMessage = _insideMessage;
            return;
        }

        _message.AddRange(bytes);
        if (!received.EndOfMessage)
            return;

        byte[] whole = [.. _message];
        _message.Clear();
        new Complaint(Tag, "Error in OnMessage handler: ").Guard(() => OnMessage?.Invoke(whole));
    }

    // The loop of a socket that has been replaced may end late, and must not close its successor.
    private async Task HandleCloseAsync(WebSocket socket, string reason)
    {
        if (socket != _socket || !TryEnter(WebSocketState.Closed, unless: [WebSocketState.Closed]))
            return;

        HalvorixLog.Log(Tag, "Handling connection close: " + reason);
        new Complaint(Tag, "Error in OnClose handler: ").Guard(() => OnClose?.Invoke(reason));
        try
        {
            if (socket.State != PlatformState.Closed)
                await SayGoodbye(socket);
        }
        catch (Exception failure)
        {
            HalvorixLog.Log(Tag, "Non-critical error closing WebSocket: " + failure.Message);
        }
    }
}
