namespace HalvorixSocial;

/// <summary>The line that a layer logs when an operation fails, and what the layer then does about it.</summary>
internal readonly record struct Complaint(string Tag, string Prefix)
{
    public void Log(Exception failure) => HalvorixLog.LogError(Tag, Prefix + failure.Message);

    /// <summary>Runs listeners, or a handler that must not fail towards its caller.</summary>
    public void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception failure)
        {
            Log(failure);
        }
    }

    /// <summary>For what goes wrong before the request leaves. What comes back with the answer passes unlogged.</summary>
    public T Starting<T>(Func<T> start)
    {
        try
        {
            return start();
        }
        catch (Exception failure)
        {
            Log(failure);
            throw;
        }
    }

    public Task<T> OrElse<T>(Func<Task<T>> operation, T fallback) => OrElse<T, Exception>(operation, fallback);

    public async Task<T> OrElse<T, TFailure>(Func<Task<T>> operation, T fallback) where TFailure : Exception
    {
        try
        {
            return await operation();
        }
        catch (TFailure failure)
        {
            Log(failure);
            return fallback;
        }
    }

    public Task<bool> Succeeds<TFailure>(Func<Task> operation) where TFailure : Exception =>
        OrElse<bool, TFailure>(() => Done(operation), false);

    /// <summary>Fails with the wrapped failure, or with the same one if there is no wrapper.</summary>
    public async Task<T> OrThrow<T>(Func<Task<T>> operation, Func<Exception, Exception>? wrap = null)
    {
        try
        {
            return await operation();
        }
        catch (Exception failure)
        {
            Log(failure);
            if (wrap == null)
                throw;
            throw wrap(failure);
        }
    }

    public Task OrThrow(Func<Task> operation, Func<Exception, Exception> wrap) => OrThrow(() => Done(operation), wrap);

    private static async Task<bool> Done(Func<Task> operation)
    {
        await operation();
        return true;
    }
}
