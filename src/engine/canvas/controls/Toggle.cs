namespace Curlquest.Engine;

/// <summary>A control that each tap turns on or off.</summary>
public sealed class Toggle : Control
{
    private bool _isOn;

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? Mark;

    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => _isOn;
        set
        {
            if (value == _isOn)
                return;
            SetSilently(value);
            Changed?.Invoke(value);
        }
    }

    public void SetSilently(bool isOn)
    {
        _isOn = isOn;
        Mark?.SetActive(isOn);
    }

    protected override void OnCreate() => SetSilently(_isOn);

    protected override void OnClicked() => IsOn = !IsOn;
}
