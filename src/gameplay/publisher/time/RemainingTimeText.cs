namespace Curlquest.Gameplay;

/// <summary>A label that counts down to a date by the server's clock, and says when it has come.</summary>
public sealed class RemainingTimeText : Component
{
    /// <summary>The label on this object, unless another is given.</summary>
    public Label? _text;

    private string _timerId = "";
    private string _endTime = "";
    private DateTime _endDateTime;
    private KestraAction? _onTimeEnded;

    // The end on the real-time clock. Until the server has answered, the period counts as running.
    private float _timeRemaining = 10;

    /// <summary>The end is a "dd/MM/yyyy" text: midnight at the start of that day.</summary>
    public void SetEndTime(string timerId, string endTime, KestraAction? onTimeEnded = null)
    {
        (_timerId, _endTime, _onTimeEnded) = (timerId, endTime, onTimeEnded);
        GetEndTime();
    }

    public void SetEndTime(string timerId, DateTime endDateTime, KestraAction? onTimeEnded = null)
    {
        _endDateTime = endDateTime;
        SetEndTime(timerId, "", onTimeEnded);
    }

    public void GetEndTime()
    {
        _text ??= Object.GetInChildren<Label>(includeInactive: true);
        KestraTime.Instance.GetUniversalTime(Register);
    }

    public TimeSpan GetRemainingTime() => KestraTime.Instance.GetRemainingTime(_timerId);

    public bool IsTimePassed() => _timeRemaining <= 0;

    private void Register()
    {
        if (_endTime != "")
            _endDateTime = RemoteValues.ParseDate(_endTime);

        var left = _endDateTime - KestraTime.Instance.NowDateTime;
        if (left < TimeSpan.Zero)
        {
            End();
            return;
        }

        _timeRemaining = GameTime.Real + (float)left.TotalSeconds;
        KestraTime.Instance.AddTimer(new RemainingTimeData(_timerId, _timeRemaining, _text, End));
    }

    private void End()
    {
        _onTimeEnded?.Invoke();
        _timeRemaining = 0;
    }
}
