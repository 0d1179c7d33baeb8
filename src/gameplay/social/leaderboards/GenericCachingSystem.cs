namespace HalvorixSocial.CachingSystem;

/// <summary>Serves a fetched value for a while. Callers who come while it is being fetched share the one request.</summary>
public class GenericCachingSystem<T>(
    GenericCachingSystem<T>.Fetch dataRequestAction, int cachingIntervalSeconds) where T : class
{
    private List<Action<T>> waitingResponses = [];
    private T? cachedData;
    private DateTime lastCachingDateTime = DateTime.MinValue;
    private bool requestInProgress;

    public GenericCachingSystem(Fetch dataRequestAction, int cachingIntervalSeconds, T initialValue)
        : this(dataRequestAction, cachingIntervalSeconds) =>
        (cachedData, lastCachingDateTime) = (initialValue, WallClock.Now);

    public delegate void Fetch(Action<T> onValue, Action<string> onError);

    /// <summary>Only the caller who started a fetch hears that it failed. All stay in the queue for the next one.</summary>
    public void GetData(Action<T> response, Action<string>? onError)
    {
        if (cachedData != null && (WallClock.Now - lastCachingDateTime).TotalSeconds <= cachingIntervalSeconds)
        {
            response(cachedData);
            return;
        }

        waitingResponses.Add(response);
        if (requestInProgress)
            return;

        requestInProgress = true;
        dataRequestAction(Received, error =>
        {
            requestInProgress = false;
            onError?.Invoke(error);
        });
    }

    public void ClearCache() =>
        (cachedData, lastCachingDateTime, requestInProgress, waitingResponses) = (null, DateTime.MinValue, false, []);

    // The queue is taken first, since a caller who is being answered may ask again.
    private void Received(T value)
    {
        var waiting = waitingResponses;
        (cachedData, lastCachingDateTime, requestInProgress, waitingResponses) = (value, WallClock.Now, false, []);
        waiting.ForEach(response => response(value));
    }
}
