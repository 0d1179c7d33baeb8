namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Interface;
using HalvorixSocial.Chat.Model;
using HalvorixSocial.Chat.Util;
using HalvorixSocial.Core;

/// <summary>The program's one chat connection. Once opened it is never closed on purpose.</summary>
public static partial class HalvorixChat
{
    private const string Tag = nameof(HalvorixChat);
    private const float ConnectSeconds = 15;

    private static bool _connecting;
    private static CancellationTokenSource? _connection;

    /// <summary>True when connected.</summary>
    public static event Action<bool>? OnConnectionStatusChanged;

    public static ChatClient? Client { get; private set; }
    public static bool IsInitialized { get; private set; }
    public static WebSocketState ConnectionState => Client?.ConnectionState ?? WebSocketState.Closed;

    private static bool IsOpen => ConnectionState == WebSocketState.Open;

    /// <summary>
    /// Tells whether the connection is open. It never fails, and a first attempt that does not succeed is not repeated.
    /// </summary>
    public static async Task<bool> ConnectAsync()
    {
        Log("ConnectAsync called");
        if (!EnsureInitialized())
            return false;
        if (!IsAttemptingReconnection)
            ResetReconnection();
        if (_connecting || IsOpen)
        {
            Log(_connecting ? "ConnectAsync: Connection already in progress." : "ConnectAsync: Already connected.");
            return !_connecting;
        }

        _connecting = true;
        _connection?.Cancel();
        _connection = new CancellationTokenSource();
        bool connected = await new Complaint(Tag, "ConnectAsync: Pre-connection error: ")
            .OrElse(() => ConnectAsPlayer(_connection.Token), false);
        _connecting = false;
        return connected;
    }

    private static bool EnsureInitialized()
    {
        if (IsInitialized)
            return true;

        Log("ConnectAsync: Not initialized, initializing now");
        InitializeWebSocket();
        if (!IsInitialized)
            LogError("ConnectAsync: Initialization failed");
        return IsInitialized;
    }

    private static void InitializeWebSocket()
    {
        Log("Initialize called");
        try
        {
            Log("Creating WebSocket client instance...");
            var socket = new ChatWebSocketClient();
            socket.OnError += error => LogError("Native WebSocket error: " + error);

            Log("Creating ChatClient instance...");
            Client = new ChatClient(socket);
            Client.ConnectionStatusChanged += HandleChatClientConnectionStatusChanged;
            Client.ErrorOccurred += HandleChatClientError;
            IsInitialized = true;
            Log("Initialized successfully");
        }
        catch (Exception failure)
        {
            LogError("Initialization failed: " + failure.Message);
            CleanupResources();
        }
    }

    private static void CleanupResources()
    {
        Log("Cleaning up resources");
        Client?.ConnectionStatusChanged -= HandleChatClientConnectionStatusChanged;
        Client?.ErrorOccurred -= HandleChatClientError;
        Client?.Dispose();
        (Client, IsInitialized) = (null, false);
    }

    private static string GetChatUrl() => GenericResponseOps.Endpoints.ChatEp;

    private static Task<bool> ConnectAsPlayer(CancellationToken cancellation)
    {
        if (Social.Instance.GetPlayer().socialId is not { Length: > 0 } socialId)
        {
            LogError("ConnectAsync: Player social ID is empty.");
            throw new InvalidOperationException("Player social ID is empty for ConnectAsync.");
        }

        var core = HalvorixCore.Instance!;
        string token = JwtHelper.GenerateJwtToken(core.userId, core.gameID, core.gameSecret);
        string url = $"{GetChatUrl()}/ws/es?social_id={Uri.EscapeDataString(socialId)}&token={token}";
        Log("Connecting to WebSocket: " + ChatWebSocketClient.WithoutQuery(url));
        return AwaitConnection(url, socialId, cancellation);
    }

    // A refused connection raises no status, so it too ends by the time limit.
    private static async Task<bool> AwaitConnection(string url, string bearer, CancellationToken cancellation)
    {
        using var limit = new GameTimeLimit(ConnectSeconds, cancellation);
        try
        {
            await ConnectInternalAsync(url, bearer).WaitAsync(limit.Token);
            if (IsOpen)
                Log("ConnectAsync: Connection successful.");
            else
                LogError($"ConnectAsync: ConnectInternalAsync completed but state is {ConnectionState}.");
            return IsOpen;
        }
        catch (OperationCanceledException cancelled)
        {
            LogError(limit.RanOut ? "ConnectAsync: Connection attempt timed out."
                : cancellation.IsCancellationRequested ? "ConnectAsync: Connection attempt cancelled by system/caller."
                : "ConnectAsync: Connection attempt cancelled: " + cancelled.Message);
        }
        catch (Exception failure)
        {
            LogError($"ConnectAsync: Error during connection attempt: {failure.Message} - {failure.StackTrace}");
        }

        return false;
    }

    private static async Task ConnectInternalAsync(string url, string authToken)
    {
        var client = Client!;
        var firstStatus = new TaskCompletionSource<ConnectionStatusEventArgs>();
        client.ConnectionStatusChanged += Listen;
        try
        {
            await client.ConnectAsync(url, authToken);
            if (await firstStatus.Task is { IsConnected: false, Reason: var reason })
                throw new ConnectionException(
                    $"ConnectInternalAsync: WebSocket connection failed. Reason from ChatClient: {reason}");
            Log("ConnectInternalAsync: Connection reported as successful by ChatClient.");
        }
        catch (Exception failure)
        {
            LogError("ConnectInternalAsync: Exception: " + failure.Message);
            throw;
        }
        finally
        {
            client.ConnectionStatusChanged -= Listen;
        }

        void Listen(object? sender, ConnectionStatusEventArgs status) => firstStatus.TrySetResult(status);
    }

    private static void HandleChatClientError(object? sender, ErrorEventArgs error) =>
        LogError($"ChatClient Error: {error.Title} - {error.Message}. Current State: {ConnectionState}");

    private static void Log(string line) => HalvorixLog.Log(Tag, line);

    private static void LogError(string line) => HalvorixLog.LogError(Tag, line);
}
