namespace Curlquest.Gameplay;

/// <summary>What the runner is doing, for those who copy her, such as the pet.</summary>
public sealed class PlayerStateController : Component
{
    public enum States
    {
        Idle,
        Walk,
        Run,
        Swing,
        Trampoline,
        Win,
        Fail,
    }

    public delegate void StateDelegate(int state);

    private States _currentState;

    /// <summary>Raised every frame while she can move, changed or not, so listeners must be cheap.</summary>
    public event StateDelegate? OnStateChanged;

    public States CurrentState => _currentState;

    public States GetState() => _currentState;

    public void SetState(States state)
    {
        _currentState = state;
        OnStateChanged?.Invoke((int)state);
    }
}
