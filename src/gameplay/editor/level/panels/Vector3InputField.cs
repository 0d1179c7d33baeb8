namespace Curlquest.Gameplay;

/// <summary>Three number fields that are read together.</summary>
public sealed class Vector3InputField : Component
{
    public required InputField XInputField;
    public required InputField YInputField;
    public required InputField ZInputField;

    private InputField[] Axes => [XInputField, YInputField, ZInputField];

    /// <summary>False, with zero, unless all three hold numbers.</summary>
    public bool GetValue(out Vector3 value)
    {
        bool read = XInputField.TryRead(out float x) & YInputField.TryRead(out float y) & ZInputField.TryRead(out float z);
        value = read ? new Vector3(x, y, z) : Vector3.Zero;
        return read;
    }

    /// <summary>Compares each axis by itself, cut off at three decimals.</summary>
    public void ShowShared(List<Vector3> values)
    {
        // Adding zero turns a negative zero into a plain one.
        foreach (var (axis, field) in Axes.Index())
            field.ShowShared(values.Select(value => MathF.Truncate(value[axis] * 1000) / 1000 + 0));
    }

    /// <summary>Any of the three fields ends an edit.</summary>
    public void OnEdited(Action edited)
    {
        foreach (var field in Axes)
            field.EditEnded += _ => edited();
    }
}
