namespace Curlquest.Engine;

/// <summary>The game cannot start. The message is the one plain sentence that the player is shown.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
