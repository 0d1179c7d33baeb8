/*
 * Queues callbacks from any thread and runs them, in the order they were queued, on the thread
 * that calls RunPosted.
 */
using System.Collections.Concurrent;

namespace Curlquest.Engine;

/// <summary>Brings <c>await</c> continuations back to the game's thread, in a later frame.</summary>
public sealed class MainThread : SynchronizationContext
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> Posted = [];

    internal static MainThread Context { get; } = new();

    /// <summary>May be called from any thread.</summary>
    public static void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    public override void Post(SendOrPostCallback d, object? state) => Posted.Enqueue((d, state));

    public override SynchronizationContext CreateCopy() => this;

    internal static void RunPosted()
    {
        // The count is read once, so callbacks posted meanwhile wait for the next call: with 3
        // queued, 3 run, even if each posts another.
        for (int left = Posted.Count; left > 0 && Posted.TryDequeue(out var next); left--)
        {
            // A callback that throws is logged, and those behind it still run.
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }
}
