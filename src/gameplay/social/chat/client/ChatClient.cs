using System.Runtime.CompilerServices;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Interface;
using HalvorixSocial.Chat.Model;

/// <summary>Speaks the chat protocol over a websocket. It knows envelopes and channels, and nothing of teams.</summary>
public sealed partial class ChatClient : IDisposable
{
    private const string Tag = nameof(ChatClient);

    private static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly IWebSocketClient _socket;
    private bool _disposed;

    public ChatClient(IWebSocketClient webSocketClient)
    {
        ArgumentNullException.ThrowIfNull(webSocketClient);
        _socket = webSocketClient;
        _socket.OnOpen += Opened;
        _socket.OnClose += Closed;
        _socket.OnError += SocketFailed;
        _socket.OnMessage += Received;
    }

    public event EventHandler<ConnectionStatusEventArgs>? ConnectionStatusChanged;
    public event EventHandler<ErrorEventArgs>? ErrorOccurred;

    public WebSocketState ConnectionState => _socket.State;

    private bool IsEnding => ConnectionState is WebSocketState.Closed or WebSocketState.Closing;

    public async Task ConnectAsync(string url, string authToken)
    {
        Require(url);
        Require(authToken);
        Log("ConnectAsync called with URL: " + ChatWebSocketClient.WithoutQuery(url));
        if (ConnectionState == WebSocketState.Open)
        {
            Log("Already connected.");
            return;
        }

        try
        {
            await _socket.ConnectAsync(url, new() { ["Authorization"] = "Bearer " + authToken });
        }
        catch (Exception failure)
        {
            Report("Connection failed: ", "Connection Failed", failure);
            RaiseStatus(false, "Connection Exception");
            throw;
        }
    }

    public async Task DisconnectAsync()
    {
        try
        {
            if (!IsEnding)
                await _socket.CloseAsync();
        }
        catch (Exception failure)
        {
            Report("Disconnection error - ", "Disconnection Error", failure);
            RaiseStatus(false, "Disconnection Exception");
        }
    }

    public void Dispose()
    {
        if (_disposed)
            return;

        _socket.OnOpen -= Opened;
        _socket.OnClose -= Closed;
        _socket.OnError -= SocketFailed;
        _socket.OnMessage -= Received;
        if (!IsEnding)
            _ = _socket.CloseAsync();
        _socket.Dispose();
        _pending.Clear();
        _disposed = true;
    }

    private static void Require(string? text, [CallerArgumentExpression(nameof(text))] string name = "")
    {
        if (string.IsNullOrEmpty(text))
            throw new ArgumentNullException(name);
    }

    private static void Log(string line) => HalvorixLog.Log(Tag, line);

    private static void LogError(string line) => HalvorixLog.LogError(Tag, line);

    private void Opened()
    {
        RaiseStatus(true, "");
        _ = FlushPending();
    }

    private void Closed(string reason) => RaiseStatus(false, reason);

    private void SocketFailed(string error)
    {
        RaiseError("WebSocket Error", error);
        if (!IsEnding)
            RaiseStatus(false, "WebSocket Error Occurred");
    }

    private void Report(string complaint, string title, Exception failure)
    {
        LogError(complaint + failure.Message);
        RaiseError(title, failure.Message);
    }

    private void RaiseStatus(bool connected, string reason) =>
        new Complaint(Tag, "Error in ConnectionStatusChanged handler: ")
            .Guard(() => ConnectionStatusChanged?.Invoke(this, new(connected, reason)));

    private void RaiseError(string title, string message) =>
        new Complaint(Tag, "Error in ErrorOccurred handler: ")
            .Guard(() => ErrorOccurred?.Invoke(this, new(title, message)));
}
