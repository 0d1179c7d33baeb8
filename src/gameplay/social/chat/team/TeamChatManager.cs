/*
 * Manages one shared chat manager for the player's current team, from creation to retirement.
 * GetCurrentTeamChatAsync lets one caller at a time into FindOrCreate, which reuses the current
 * instance or has Create build one and connect its channel, and then counts the caller as a
 * holder. Connection events later mark the channel unavailable or initialize it again. The static
 * fields describe the current team, while the instance fields stay with the team the manager was
 * made for, so a replaced manager can live on until its holders dispose of it.
 */
namespace HalvorixSocial.Chat.TeamChat;

using HalvorixSocial.Chat.Core;
using HalvorixSocial.Chat.Interface;
using HalvorixSocial.Chat.Model;
using HalvorixSocial.Team;

/// <summary>
/// The chat of the player's own team. Failures go to <see cref="OnError"/>; only cancellations reach a caller.
/// </summary>
public sealed partial class TeamChatManager : IDisposable
{
    private const string Tag = nameof(TeamChatManager);

    private static string? _teamId;
    private static bool _isInitializing;
    private static TeamChatManager? _instance;

    private readonly ChatClient _client;
    private readonly string _socialId = Social.Instance.GetPlayer().socialId ?? "";
    /// <summary>
    /// Fixed at construction from the static _teamId, which must therefore be set before a manager
    /// is created.
    /// </summary>
    private readonly string _channelId = ChannelOfCurrentTeam;
    private readonly string _chatContextKey = ChannelOfCurrentTeam;
    private bool _isInitialized;
    private bool _isInitializingChannel;
    /// <summary>
    /// Raised in GetCurrentTeamChatAsync and lowered in Dispose.
    /// </summary>
    private int _holders;

    private TeamChatManager()
    {
        HalvorixLog.Log(Tag, "Initializing team chat for team " + _teamId);
        _client = HalvorixChat.Client ?? throw new InvalidOperationException("There is no chat connection.");
        // Each subscription here needs its counterpart in RetireIfUnused; one left behind would
        // keep a retired manager reachable and reacting.
        _client.ConnectionStatusChanged += ClientStatusChanged;
        _client.ErrorOccurred += ClientFailed;
        _client.RequestDenied += RequestDenied;
        _client.MessageCreated += MessageCreated;
        _client.MessageUpdated += MessageUpdated;
        _client.MessageDeleted += MessageDeleted;
        HalvorixChat.OnConnectionStatusChanged += ConnectionChanged;
    }

    public event Action<bool>? OnChatAvailableStatusChanged;

    /// <summary>With a title and a message for the screen.</summary>
    public event Action<string, string>? OnError;

    private static string ChannelOfCurrentTeam => "team_" + _teamId;

    /// <summary>
    /// Needs both the channel's own connect and a socket that is open right now.
    /// </summary>
    private bool IsAvailable => _isInitialized && HalvorixChat.ConnectionState == WebSocketState.Open;

    /// <summary>Null without a team. Callers share the manager: each disposes of it once, when done.</summary>
    public static async Task<TeamChatManager?> GetCurrentTeamChatAsync()
    {
        // A loop rather than a single test, because another waiting caller may have taken the turn
        // in the same frame. No await lies between leaving it and setting the flag.
        while (_isInitializing)
            await GameTime.NextFrame();

        _isInitializing = true;
        var manager = await new Complaint(Tag, "Error in GetCurrentTeamChatAsync: ").OrElse(FindOrCreate, null);
        _isInitializing = false;
        // Does nothing when manager is null.
        manager?._holders += 1;
        return manager;
    }

    /// <summary>A manager stops listening once it is no longer the current one and its last holder has let go.</summary>
    public void Dispose()
    {
        // The floor of 0 keeps a surplus call from making the count negative, which would hide a
        // later holder.
        _holders = Math.Max(0, _holders - 1);
        RetireIfUnused();
    }

    private static async Task<TeamChatManager?> FindOrCreate()
    {
        // The connection comes first because the constructor throws without a client.
        if (!HalvorixChat.IsInitialized)
            await HalvorixChat.ConnectAsync();

        string teamId = await TeamManager.GetMyTeamId();
        // Equal team ids are not enough. If creating the manager for team 8 throws, _teamId is
        // already 8 while _instance still serves team_7; the channel comparison then forces a new
        // attempt.
        if (teamId == _teamId && _instance is { _isInitialized: true } && _instance._channelId == ChannelOfCurrentTeam)
            return _instance;

        _teamId = teamId;
        if (teamId.Length > 0)
            return await new Complaint(Tag, "Error creating team chat manager: ").OrThrow(Create);

        HalvorixLog.Log(Tag, "Player is not in a team");
        return null;
    }

    private static async Task<TeamChatManager> Create()
    {
        // The old instance is remembered here and stays current until the new one has finished its
        // channel setup. It can be retired only after _instance has changed, since RetireIfUnused
        // spares the current manager.
        var (created, replaced) = (new TeamChatManager(), _instance);
        await created.InitializeChannel();
        _instance = created;
        replaced?.RetireIfUnused();
        return created;
    }

    /// <summary>
    /// Called when a holder lets go and when a manager is replaced, so whichever happens last does
    /// the unsubscribing. A current manager without holders stays subscribed and can be handed out
    /// again.
    /// </summary>
    private void RetireIfUnused()
    {
        if (_holders > 0 || this == _instance)
            return;

        _client.ConnectionStatusChanged -= ClientStatusChanged;
        _client.ErrorOccurred -= ClientFailed;
        _client.RequestDenied -= RequestDenied;
        _client.MessageCreated -= MessageCreated;
        _client.MessageUpdated -= MessageUpdated;
        _client.MessageDeleted -= MessageDeleted;
        HalvorixChat.OnConnectionStatusChanged -= ConnectionChanged;
    }

    private async Task InitializeChannel()
    {
        // _teamId may have moved on while an older manager is still held. Its messages and helped
        // ids are then dropped, and it counts as uninitialized in the checks below.
        if (_channelId != ChannelOfCurrentTeam)
        {
            _messages.Clear();
            _helpedMessageIds.Clear();
            _isInitialized = false;
        }

        if (_isInitializingChannel)
        {
            Log($"Channel initialization for {_channelId} already in progress.");
        }
        else if (IsAvailable)
        {
            Log($"Channel {_channelId} already initialized and HalvorixChat is open.");
            // Nothing is sent again, but listeners are told once more that chat is available.
            SetAvailable(true);
        }
        else if (HalvorixChat.ConnectionState != WebSocketState.Open)
        {
            SetAvailable(false);
            OnError?.Invoke("Connection Error", "Chat service not connected for channel initialization.");
            Log($"Cannot initialize channel {_channelId}, HalvorixChat is not open. "
                + $"State: {HalvorixChat.ConnectionState}");
        }
        else
        {
            await SendConnect();
        }
    }

    private async Task SendConnect()
    {
        // Set before the send, so that a connection event during the wait does not lead to a
        // second "connect".
        _isInitializingChannel = true;
        try
        {
            Log($"Attempting to send 'connect' for channel: {_channelId}.");
            await _client.SendMessageAsync(_channelId, "connect", new { });
            SetAvailable(true);
            // Failures below end in OnError and the log instead of an exception, which matters
            // because ConnectionChanged starts the initialization without awaiting it.
            Log($"Channel 'connect' sent successfully for {_channelId}. Marked as initialized.");
        }
        catch (Exception failure)
        {
            SetAvailable(false);
            OnError?.Invoke("Initialization Error",
                $"Failed to connect to chat channel {_channelId}. Reason: {failure.Message}");
            HalvorixLog.LogError(_chatContextKey,
                $"Failed to send 'connect' for channel {_channelId}: {failure.Message}");
        }
        finally
        {
            _isInitializingChannel = false;
        }
    }

    private void ConnectionChanged(bool connected)
    {
        string change = connected ? "connected" : "disconnected";
        string subject = $"HalvorixChat {change}. TeamChatManager (channel: {_channelId}";
        if (connected && !_isInitialized)
        {
            Log(subject + ") is not initialized. Attempting to initialize channel.");
            _ = InitializeChannel();
            // InitializeChannel reports the availability itself.
            return;
        }

        // Worked out before SetAvailable, which overwrites the _isInitialized it reads.
        string outcome = connected ? ") was already initialized."
            : _isInitialized ? ") marked as not initialized."
            : ") was already not initialized.";
        SetAvailable(connected);
        Log(subject + outcome);
    }

    private void ClientStatusChanged(object? sender, ConnectionStatusEventArgs status) =>
        SetAvailable(status.IsConnected && _isInitialized);

    /// <summary>
    /// Passed on without a channel check, unlike RequestDenied below.
    /// </summary>
    private void ClientFailed(object? sender, ErrorEventArgs error) => OnError?.Invoke(error.Title, error.Message);

    private void RequestDenied(object? sender, RequestDeniedEventArgs denied)
    {
        if (denied.ChannelId == _channelId)
            OnError?.Invoke("Request Denied", denied.DenialInfo.Reason ?? "");
    }

    private void SetAvailable(bool available)
    {
        // Set before the event, so a handler that sends at once finds the new state. The event is
        // raised on each call, even if the value stays the same.
        _isInitialized = available;
        OnChatAvailableStatusChanged?.Invoke(available);
    }

    private void Log(string line) => HalvorixLog.Log(_chatContextKey, line);
}
