using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Text;
using PlatformState = System.Net.WebSockets.WebSocketState;

namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Interface;

/// <summary>The chat's connection, over the standard library's websocket.</summary>
public sealed partial class ChatWebSocketClient : IWebSocketClient
{
    private const string Tag = nameof(ChatWebSocketClient);
    private const int SocketBufferSize = 65536;

    private readonly Lock _stateLock = new();
    private WebSocketState _state = WebSocketState.Closed;
    private ClientWebSocket? _socket = new();
    private HttpMessageInvoker? _connector;
    private CancellationTokenSource? _receiving = new();

    public event Action? OnOpen;
    public event Action<string>? OnClose;
    public event Action<string>? OnError;
    public event Action<byte[]>? OnMessage;

    public WebSocketState State
    {
        get { lock (_stateLock) return _state; }
        private set { lock (_stateLock) _state = value; }
    }

    public async Task ConnectAsync(string url, Dictionary<string, string> headers)
    {
        HalvorixLog.Log(Tag, "ConnectAsync called with URL: " + WithoutQuery(url));
        if (!TryEnter(WebSocketState.Connecting, unless: [WebSocketState.Open, WebSocketState.Connecting]))
            return;

        try
        {
            var (socket, connector, frames) = ReplaceSocket(headers);
            await socket.ConnectAsync(new Uri(url), connector, CancellationToken.None);
            State = WebSocketState.Open;
            OnOpen?.Invoke();
            _receiving = new CancellationTokenSource();
            _ = Receive(socket, frames.Value, _receiving.Token);
        }
        catch (Exception failure)
        {
            HalvorixLog.LogError(Tag, "Connection failed: " + failure.Message);
            State = WebSocketState.Closed;
            OnError?.Invoke("Connection Failed: " + failure.Message);
        }
    }

    public async Task SendTextAsync(string data)
    {
        if (_socket is not { State: PlatformState.Open } socket)
            throw new InvalidOperationException($"WebSocket is not open. State: {_socket?.State.ToString() ?? "null"}");

        try
        {
            await socket.SendAsync(
                Encoding.UTF8.GetBytes(data), WebSocketMessageType.Text, endOfMessage: true, CancellationToken.None);
        }
        catch (Exception failure)
        {
            HalvorixLog.LogError(Tag, "Send error: " + failure.Message);
            OnError?.Invoke("Send Error: " + failure.Message);
            throw;
        }
    }

    public async Task CloseAsync()
    {
        if (_socket is not { State: not PlatformState.Closed } socket)
        {
            State = WebSocketState.Closed;
            return;
        }

        if (!TryEnter(WebSocketState.Closing, unless: [WebSocketState.Closed, WebSocketState.Closing]))
            return;

        try
        {
            HalvorixLog.Log(Tag, "Closing WebSocket...");

            // Before the receive is cancelled, since that tears the connection down without a word.
            if (socket.State == PlatformState.Open)
                await SayGoodbye(socket);
        }
        catch (Exception failure)
        {
            HalvorixLog.LogError(Tag, "Close error: " + failure.Message);
            OnError?.Invoke("Close Error: " + failure.Message);
        }
        finally
        {
            State = WebSocketState.Closed;
            Release();
            HalvorixLog.Log(Tag, "CloseAsync finished");
        }
    }

    public void Dispose()
    {
        HalvorixLog.Log(Tag, "Dispose called");
        new Complaint(Tag, "Error in Dispose: ").Guard(Release);
    }

    /// <summary>The query holds the token, which must not reach a log.</summary>
    internal static string WithoutQuery(string url) => url.Split('?')[0];

    private static Task SayGoodbye(WebSocket socket) =>
        socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, "Client closed connection", CancellationToken.None);

    private bool TryEnter(WebSocketState next, ReadOnlySpan<WebSocketState> unless)
    {
        lock (_stateLock)
        {
            if (unless.Contains(_state))
                return false;

            _state = next;
            return true;
        }
    }

    private (ClientWebSocket, HttpMessageInvoker, StrongBox<CloseFrameWatch?>) ReplaceSocket(Dictionary<string, string> headers)
    {
        new Complaint(Tag, "Non-critical error disposing old WebSocket: ").Guard(Release);
        _socket = new ClientWebSocket();
        _socket.Options.SetBuffer(SocketBufferSize, SocketBufferSize);
        foreach (var (name, value) in headers)
            _socket.Options.SetRequestHeader(name, value);

        // The connection's plain bytes pass the watch, which alone can tell whether a close frame carried a status.
        var frames = new StrongBox<CloseFrameWatch?>();
        _connector = new HttpMessageInvoker(new SocketsHttpHandler
        {
            PlaintextStreamFilter = (context, _) =>
                ValueTask.FromResult<Stream>(frames.Value = new CloseFrameWatch(context.PlaintextStream)),
        });
        return (_socket, _connector, frames);
    }

    private void Release()
    {
        var (receiving, socket, connector) = (_receiving, _socket, _connector);
        (_receiving, _socket, _connector) = (null, null, null);
        receiving?.Cancel();
        socket?.Dispose();
        connector?.Dispose();
    }
}
