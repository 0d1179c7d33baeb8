namespace HalvorixSocial.Chat.Interface;

public enum WebSocketState
{
    Connecting,
    Open,
    Closing,
    Closed,
}

/// <summary>A websocket that reports through events. Only sending fails towards the caller.</summary>
public interface IWebSocketClient : IDisposable
{
    event Action? OnOpen;

    /// <summary>With the reason.</summary>
    event Action<string>? OnClose;

    event Action<string>? OnError;

    /// <summary>One whole message, however many frames it came in.</summary>
    event Action<byte[]>? OnMessage;

    WebSocketState State { get; }

    Task ConnectAsync(string url, Dictionary<string, string> headers);

    Task CloseAsync();

    Task SendTextAsync(string data);
}
