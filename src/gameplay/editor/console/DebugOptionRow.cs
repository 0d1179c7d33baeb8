/*
 * Listens to its page only while enabled, and calls ShowValue when the announced name is this
 * option's.
 */
using PropertyChangedEventArgs = System.ComponentModel.PropertyChangedEventArgs;

namespace Curlquest.Gameplay;

/// <summary>Keeps a console control showing its option's value, whoever changes it.</summary>
public sealed class DebugOptionRow : Component
{
    public required IDebugOptions Page;
    public required string OptionName;
    public required Action ShowValue;

    protected override void OnEnable()
    {
        Page.PropertyChanged += OnPropertyChanged;
        // Changes made while the row was disabled went unheard, so the control is brought up to
        // date here.
        ShowValue();
    }

    protected override void OnDisable() => Page.PropertyChanged -= OnPropertyChanged;

    private void OnPropertyChanged(object? page, PropertyChangedEventArgs change)
    {
        if (change.PropertyName == OptionName)
            ShowValue();
    }
}
