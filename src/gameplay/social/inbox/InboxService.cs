/*
 * Wraps the inbox calls so that each failure is logged and rethrown as an InboxOperationException
 * with its cause inside.
 */
namespace HalvorixSocial.Inbox;

public sealed class InboxOperationException(string message, Exception? innerException = null)
    : Exception(message, innerException);

/// <summary>The inbox for callers that want to hear of failures.</summary>
public static class InboxService
{
    /// <summary>
    /// A missing response or missing items give an empty list, not a failure. The list is newly
    /// made, so the caller may change it.
    /// </summary>
    public static Task<List<InboxItem>> GetInboxAsync() =>
        new Complaint(nameof(InboxService), "Error getting inbox: ").OrThrow<List<InboxItem>>(
            async () => [.. (await InboxApi.Instance.GetInboxAsync())?.Items ?? []],
            cause => new InboxOperationException("Failed to retrieve inbox", cause));

    public static Task MarkAsReadAsync(int inboxItemId) =>
        new Complaint(nameof(InboxService), "Error marking inbox item as read: ").OrThrow(
            () => InboxApi.Instance.MarkAsReadAsync(inboxItemId),
            cause => new InboxOperationException("Failed to mark inbox item as read", cause));
}
