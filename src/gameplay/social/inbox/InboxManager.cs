namespace HalvorixSocial.Inbox;

/// <summary>The inbox for screens. It never fails: an inbox that cannot be fetched looks empty.</summary>
public static class InboxManager
{
    public static Task<List<InboxItem>> GetInbox() =>
        new Complaint(nameof(InboxManager), "Error getting inbox: ").OrElse(InboxService.GetInboxAsync, []);

    public static Task<bool> MarkAsRead(int inboxItemId) =>
        new Complaint(nameof(InboxManager), "Error marking inbox item as read: ")
            .Succeeds<Exception>(() => InboxService.MarkAsReadAsync(inboxItemId));
}
