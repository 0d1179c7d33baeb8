/*
 * Sends inbox requests as tasks. InboxApi logs only what fails before a task exists, and later
 * failures travel in the task to the caller.
 */
using System.Text.Json;

namespace HalvorixSocial.Inbox;

/// <summary>Turns plain arguments into inbox requests.</summary>
public sealed class InboxApi
{
    private readonly InboxOps _ops = new();

    private InboxApi() { }

    public static InboxApi Instance { get; } = new();

    /// <summary>
    /// The request is created inside the lambda, so a failure while building its body is logged
    /// too.
    /// </summary>
    public Task<InboxResponse?> GetInboxAsync() =>
        new Complaint(nameof(InboxApi), "Error getting inbox: ").Starting(() => _ops.GetInboxAsync(new()));

    public Task MarkAsReadAsync(int inboxItemId) =>
        new Complaint(nameof(InboxApi), "Error marking as read: ")
            .Starting(() => _ops.MarkAsReadAsync(new() { Id = inboxItemId }));
}

public sealed class InboxOps : GenericResponseOps
{
    public Task<InboxResponse?> GetInboxAsync(GetInboxRequest request) =>
        MakeRequestAsync<InboxResponse>(Endpoints.GetInboxEp, request);

    public Task MarkAsReadAsync(MarkAsReadRequest request) => MakeVoidRequestAsync(Endpoints.InboxReadEp, request);

    public Task<T?> MakeRequestAsync<T>(string url, object data) =>
        PostAsync<T>(url, data, Timeout("inbox_base_timeout", 30));

    /// <summary>
    /// Reading the answer as a JsonElement accepts a JSON value of any shape, and the result is
    /// then dropped.
    /// </summary>
    public Task MakeVoidRequestAsync(string url, object data) => MakeRequestAsync<JsonElement>(url, data);
}
