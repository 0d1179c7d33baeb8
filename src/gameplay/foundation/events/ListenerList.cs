namespace StudioKestra;

/// <summary>What every <see cref="KestraAction"/> shares: ordered listeners, each called in its own guard.</summary>
public abstract class ListenerList<TListener> where TListener : Delegate
{
    private readonly List<TListener> _customAction = [];

    /// <summary>Appends a listener, even one that is already there. A null listener is ignored.</summary>
    public void Add(TListener? listener)
    {
        if (listener != null)
            _customAction.Add(listener);
    }

    /// <summary>Removes the earliest subscription of the listener, if there is one.</summary>
    public void Remove(TListener listener) => _customAction.Remove(listener);

    public void Clear() => _customAction.Clear();

    protected static TEvent With<TEvent>(TEvent list, TListener listener) where TEvent : ListenerList<TListener>
    {
        list.Add(listener);
        return list;
    }

    protected static TEvent Without<TEvent>(TEvent list, TListener listener) where TEvent : ListenerList<TListener>
    {
        list.Remove(listener);
        return list;
    }

    protected void Raise<TArguments>(TArguments arguments, Action<TListener, TArguments> call, Action? onComplete)
    {
        // The live list on purpose: a listener added meanwhile runs in this same pass, and one that removes
        // itself makes its successor miss a turn.
        for (var i = 0; i < _customAction.Count; i++)
        {
            var listener = _customAction[i];
            try
            {
                call(listener, arguments);
            }
            catch (Exception exception)
            {
                var line = $"Error Method : {listener.Method.Name}() | {exception.Message}";
                KestraLogger.ErrorLog(line, LogEnvironment.Production);
                EngineLog.Exception(exception);
            }
        }

        onComplete?.Invoke();
    }
}
