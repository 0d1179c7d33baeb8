namespace HalvorixSocial.Chat;

/// <summary>
/// A cancellation that comes after some game time, or from the caller. It stands still while the game is paused.
/// </summary>
internal sealed class GameTimeLimit : IDisposable
{
    private readonly CancellationTokenSource _source;
    private readonly Routine _timer;

    public GameTimeLimit(float seconds, CancellationToken caller)
    {
        _source = CancellationTokenSource.CreateLinkedTokenSource(caller);
        _timer = GameTime.After(seconds, () =>
        {
            RanOut = !caller.IsCancellationRequested;
            _source.Cancel();
        });
    }

    public CancellationToken Token => _source.Token;

    public bool RanOut { get; private set; }

    public void Dispose()
    {
        _timer.Stop();
        _source.Dispose();
    }
}
