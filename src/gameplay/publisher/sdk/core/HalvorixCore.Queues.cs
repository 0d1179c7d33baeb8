/*
 * Delivers records to the services. ProcessQueues empties _queue, starting Post for a host that
 * may be posted to and moving the rest to _failedQueue. Post parks its request in _awaitingNetwork
 * until there is a connection, then signs it and passes it to HalvorixAndroid; FailedRequest puts
 * an undelivered one into _failedQueue, from which RetryIfDue posts it again. SaveQueues moves all
 * three lists to a file, and RebuildQueue brings them back into _failedQueue.
 */
using System.Text.Json;

namespace HalvorixSDK;

// The road that every record travels: queued, posted, and if that fails kept and posted again.
public sealed partial class HalvorixCore
{
    public const string QUEUE_DATA_FILE = "HALVORIX_DATA_QUEUE_";
    /// <summary>
    /// At this size KeepForLater drops the new request, not an old one.
    /// </summary>
    public const int MAX_FAILED_COUNT = 250;

    private const string PostTag = "POST WITH F&F";
    private const int BatchSize = 10;
    private const float BatchSeconds = 3;
    private const float startingWaitTime = 0.5f;
    private const float maxWaitTime = 5;

    private readonly Queue<HalvorixRequest> _queue = [];
    private readonly List<HalvorixRequest> _failedQueue = [];
    private readonly List<HalvorixRequest> _awaitingNetwork = [];
    private bool processQueues;
    /// <summary>
    /// False while BatchPost runs, which keeps ProcessQueues from starting a second one.
    /// </summary>
    private bool processFailedBatch = true;

    public void AddToQueue(HalvorixRequest request) => _queue.Enqueue(request);

    /// <summary>Fills a record's base data in and queues it.</summary>
    public void Queue(string url, BaseData record)
    {
        record.FillBaseData(GetCurrentSession().GetSessionID());
        AddToQueue(new HalvorixRequest(url, record));
    }

    public void ProcessQueues(bool forceToSend)
    {
        if (!forceToSend && !(processQueues && sdkIsReady))
            return;

        if (openResponse.internal_config is not { request_logic_enabled: true })
        {
            // Runs backwards because RetryIfDue removes the entry it posts, which would make a
            // forward loop skip the next one.
            for (var i = _failedQueue.Count - 1; i >= 0; i--)
                RetryIfDue(i);
        }
        else if (processFailedBatch && _failedQueue.Count > 0)
        {
            StartRoutine(BatchPost());
        }

        while (_queue.TryDequeue(out var request))
        {
            if (HalvorixAndroid.MayPost(request.url))
                StartRoutine(Post(request));
            else
                KeepForLater(request);
        }
    }

    // A new record for a host that has asked for rest waits with those that have failed, and counts against their limit.
    private void KeepForLater(HalvorixRequest request)
    {
        if (_failedQueue.Count < MAX_FAILED_COUNT)
            _failedQueue.Add(request);
        else
            HalvorixLog.Log(PostTag, $"Failed Queue size -> {_failedQueue.Count}");
    }

    /// <summary>Takes back a request that could not be delivered. Its data is still in the envelope.</summary>
    public void FailedRequest(string reqJson)
    {
        try
        {
            var request = JsonHelper.Read<HalvorixRequest>(reqJson)!;
            // The retry delay counts from this failure, not from the time of sending.
            request.lastTryTS = Utils.Timestamp();
            // Post wraps the data in a new envelope on each try, so the old one is taken off here;
            // otherwise they would nest.
            request.data = JsonHelper.Read<HalvorixData>(request.data)!.data;
            KeepForLater(request);
        }
        catch (Exception failure)
        {
            HalvorixLog.Log(PostTag, failure.Message);
        }
    }

    private HalvorixRequest? RetryIfDue(int index)
    {
        var request = _failedQueue[index];
        // The delay must be exceeded: at exactly RetryDelay the request still waits.
        if (Utils.Timestamp() - request.lastTryTS <= request.RetryDelay() || !HalvorixAndroid.MayPost(request.url))
            return null;

        _failedQueue.RemoveAt(index);
        StartRoutine(Post(request));
        return request;
    }

    private IEnumerator<Wait> BatchPost()
    {
        processFailedBatch = false;
        while (_failedQueue.Count > 0)
        {
            HalvorixLog.Log("BatchPost", "start new batch ");
            // Takes the last ten entries: of 25, indexes 24 down to 15; of 4, all of them.
            var oldest = Math.Max(_failedQueue.Count - BatchSize, 0);
            for (var i = _failedQueue.Count - 1; i >= oldest; i--)
            {
                if (RetryIfDue(i) is not { } request)
                    continue;
                HalvorixLog.Log("BatchPost", $"request: {request.url}");
                HalvorixLog.Log("BatchPost", $"batch count: {_failedQueue.Count}");
            }

            // The wording is the one the publisher's logs have always shown, though the pause is shorter now.
            HalvorixLog.Log("BatchPost", "wait 10: ");
            yield return Wait.Seconds(BatchSeconds);
        }

        // Reached once the list is empty, whether its requests were posted or SaveQueues cleared
        // it.
        processFailedBatch = true;
    }

    private IEnumerator<Wait> Post(HalvorixRequest request)
    {
        var sinceLastTry = Utils.Timestamp() - request.lastTryTS;
        HalvorixLog.Log(PostTag, $"{request.tryCount} - {sinceLastTry} -> {request.url} : {request.data}");

        _awaitingNetwork.Add(request);
        foreach (var wait in WaitForNetwork())
            yield return wait;
        // SaveQueues clears this list when the app loses focus. A request missing from it is
        // already in the file and will be posted from there, so going on would send it twice.
        var wasSavedMeanwhile = !_awaitingNetwork.Remove(request);
        if (wasSavedMeanwhile)
            yield break;

        request.tryCount++;
        request.lastTryTS = Utils.Timestamp();
        var session = GetCurrentSession().GetSessionID();
        var body = JsonHelper.Write(new HalvorixData(request.data, session, request.isOffline, request.statusCode > 0));
        // The signature is made from the very text that is sent, so the body must not change
        // between the two.
        HalvorixAndroid.HalvorixPost(request.url, body, gameID, Utils.SignString(body, gameSecret), request.tryCount);
    }

    private IEnumerable<Wait> WaitForNetwork()
    {
        if (openResponse.internal_config is not { reachability_check_enabled: true })
            yield break;

        NetworkOfflineDialog.ShowWhileOffline();
        // Waits 0.5, 1, 2, 4 and then 5 seconds at a time, with no limit on the number of rounds.
        for (var seconds = startingWaitTime; !IsConnected; seconds = Math.Min(seconds * 2, maxWaitTime))
            yield return Wait.Seconds(seconds);
    }

    private void SaveQueues()
    {
        var json = JsonHelper.Write(new QueueData([.. _failedQueue, .. _awaitingNetwork, .. _queue]));
        HalvorixLog.Log(StateTag, $"QUEUE -> {json}");
        SdkFiles.Write(QUEUE_DATA_FILE, json);
        // RebuildQueue will bring these back from the file; left in memory as well, they would be
        // sent twice.
        _failedQueue.Clear();
        _awaitingNetwork.Clear();
        _queue.Clear();
    }

    // The saved requests join those that have failed since, and leave the file so that none is sent twice. Those kept
    // for another host go to this one.
    private void RebuildQueue()
    {
        var json = SdkFiles.Read(QUEUE_DATA_FILE);
        if (json == "")
            return;

        HalvorixLog.Log(StateTag, $"QUEUE <- {json}");
        try
        {
            var saved = JsonHelper.Read<QueueData>(json)?.queue ?? [];
            saved.ForEach(request => (request.tryCount, request.url) = (0, Endpoints.AtThisService(request.url)));
            _failedQueue.InsertRange(0, saved);
        }
        catch (Exception failure)
        {
            var complaint = failure is JsonException ? "Failed to deserialize queue data: " : "Error rebuilding queue: ";
            HalvorixLog.LogError(StateTag, complaint + failure.Message);
        }

        // Emptied after a failure too, so an unreadable file is given up and not read again at
        // each return.
        SdkFiles.Write(QUEUE_DATA_FILE, "");
    }
}
