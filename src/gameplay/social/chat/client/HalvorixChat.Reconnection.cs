namespace HalvorixSocial.Chat.Core;

using HalvorixSocial.Chat.Model;

// A connection that was open and is lost is tried again, with waits that double.
public static partial class HalvorixChat
{
    public const int MaxReconnectionAttempts = 5;
    public const int ReconnectionBaseDelayMs = 2000;
    public const int ReconnectionMaxDelayMs = 30000;

    // Nothing disconnects on purpose, but the log lines have a place for it.
    private const bool ExplicitDisconnect = false;

    private static CancellationTokenSource? _reconnection;
    private static int _attempts;

    public static bool IsAttemptingReconnection { get; private set; }

    private static string LoopState =>
        $"Open={IsOpen}, ExplicitDisconnect={ExplicitDisconnect}, IsConnecting={_connecting}";

    private static void HandleChatClientConnectionStatusChanged(object? sender, ConnectionStatusEventArgs status)
    {
        Log($"HandleChatClientConnectionStatusChanged: IsConnected={status.IsConnected}, "
            + $"Reason='{status.Reason}'. Current State: {ConnectionState}, ExplicitDisconnect: {ExplicitDisconnect}");
        OnConnectionStatusChanged?.Invoke(status.IsConnected);
        if (status.IsConnected)
        {
            IsAttemptingReconnection = false;
            ResetReconnection();
            Log("Connection established. Reconnection process reset.");
        }
        else if (IsInitialized && !_connecting && !IsAttemptingReconnection)
        {
            Log("Connection lost. Initiating reconnection process due to ChatClient status change.");
            IsAttemptingReconnection = true;
            _ = StartReconnectionLoopAsync();
        }
        else
        {
            Log($"Skipping reconnection. Initialized={IsInitialized}, Connecting={_connecting}, "
                + $"AttemptingRec={IsAttemptingReconnection}, ExplicitDisc={ExplicitDisconnect}");
        }
    }

    private static void ResetReconnection()
    {
        _attempts = 0;
        _reconnection?.Cancel();
    }

    private static async Task StartReconnectionLoopAsync()
    {
        ResetReconnection();
        var own = _reconnection = new CancellationTokenSource();
        Log("Starting Reconnection Loop.");
        try
        {
            bool over = false;
            while (!over && _attempts < MaxReconnectionAttempts && !own.IsCancellationRequested)
                over = await Attempt(own.Token);
        }
        catch (OperationCanceledException)
        {
            Log("Reconnection delay task was cancelled.");
        }
        catch (Exception failure)
        {
            LogError("Error in reconnection loop: " + failure.Message);
        }

        if (_reconnection == own)
            IsAttemptingReconnection = false;
        if (_attempts >= MaxReconnectionAttempts)
            LogError("Max reconnection attempts reached. Stopping reconnection process.");
    }

    /// <summary>Tells whether the loop has nothing more to do.</summary>
    private static async Task<bool> Attempt(CancellationToken cancellation)
    {
        if (IsOpen || _connecting)
        {
            Log($"Reconnection loop stopping: {LoopState}");
            return true;
        }

        int attempt = ++_attempts;
        int waitMs = Math.Min(ReconnectionBaseDelayMs << (attempt - 1), ReconnectionMaxDelayMs);
        Log($"Reconnection attempt {attempt}/{MaxReconnectionAttempts}. Waiting {waitMs}ms.");
        await GameTime.Delay(waitMs / 1000f, cancellation);
        if (cancellation.IsCancellationRequested || IsOpen || _connecting)
        {
            Log($"Reconnection loop stopping after delay: Cancelled={cancellation.IsCancellationRequested}, {LoopState}");
            return true;
        }

        Log($"Reconnection Loop: Attempting ConnectAsync (attempt {attempt}).");
        bool connected = await ConnectAsync();
        Log(connected
            ? "Reconnection Loop: ConnectAsync reported success."
            : $"Reconnection Loop: ConnectAsync attempt {attempt} failed.");
        return connected;
    }
}
