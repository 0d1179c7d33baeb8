namespace Curlquest.Engine;

// A name has one value however it is set: the runner raises "Run" as a trigger and lowers it as a bool.
public sealed partial class Animator
{
    [NotCopied] private readonly Dictionary<string, float> _parameters = [];

    public float GetFloat(string name) =>
        _parameters.TryGetValue(name, out var value) ? value : _controller?.Defaults.GetValueOrDefault(name) ?? 0;

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => _parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    /// <summary>Puts every float and bool back to its default. Pending triggers stay.</summary>
    public void RestoreDefaults() => Forget(triggers: false);

    private void DropTriggers() => Forget(triggers: true);

    private void Forget(bool triggers)
    {
        foreach (var name in _parameters.Keys)
        {
            if ((_controller?.IsTrigger(name) ?? false) == triggers)
                _parameters.Remove(name);
        }
    }
}
