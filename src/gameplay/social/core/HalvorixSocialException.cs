/*
 * Gives connection, team and chat failures types of their own under one base, so that a caller can
 * catch a single kind, or all three at once through HalvorixSocialException.
 */
namespace HalvorixSocial.Core;

public class HalvorixSocialException(string message, Exception? innerException = null)
    : Exception(message, innerException);

public sealed class ConnectionException(string message, Exception? innerException = null)
    : HalvorixSocialException(message, innerException);

public sealed class TeamOperationException(string message, Exception? innerException = null)
    : HalvorixSocialException(message, innerException);

public sealed class ChatOperationException(string message, Exception? innerException = null)
    : HalvorixSocialException(message, innerException);
