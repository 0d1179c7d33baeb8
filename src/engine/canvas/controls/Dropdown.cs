namespace Curlquest.Engine;

/// <summary>A choice of one text among several, made from a list that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    private List<string> _options = [];
    private int _value;

    public required Label Caption;

    /// <summary>Hidden until the dropdown opens. It holds the list and the backdrop.</summary>
    public required SceneObject Menu;

    /// <summary>Lies behind the list and closes it when tapped.</summary>
    public required Button Backdrop;

    /// <summary>An inactive row with a label. Its copies are put beside it.</summary>
    public required Button RowTemplate;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => _options;

    /// <summary>The chosen option, or an empty text when there are none or the choice is mixed.</summary>
    public string Text => _value >= 0 && _value < _options.Count ? _options[_value] : "";

    public int Value
    {
        get => _value;
        set
        {
            int before = _value;
            SetSilently(value);
            if (_value != before)
                Changed?.Invoke(_value);
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        SetSilently(_value);
    }

    public void SetSilently(int value)
    {
        _value = Math.Clamp(value, 0, Math.Max(0, _options.Count - 1));
        Caption.Text = Text;
    }

    /// <summary>
    /// Shows that the things it speaks for differ, with a caption of its own and no option chosen, so that choosing any
    /// option, even one that some of them already have, reports a change.
    /// </summary>
    public void ShowMixed(string caption)
    {
        _value = -1;
        Caption.Text = caption;
    }

    protected override void OnCreate() => Backdrop.Clicked += Close;

    protected override void OnDisable() => Close();

    protected override void OnClicked()
    {
        var rows = RowTemplate.Transform.Parent!;
        foreach (var old in rows.Children.Where(row => row != RowTemplate.Transform).ToList())
        {
            old.Object.SetActive(false);
            old.Object.Destroy();
        }

        for (int i = 0; i < _options.Count; i++)
            AddRow(rows, i);
        Menu.SetActive(true);
    }

    private void AddRow(Transform rows, int index)
    {
        var row = RowTemplate.Object.Copy(rows);
        row.SetActive(true);
        row.GetInChildren<Label>()!.Text = _options[index];
        row.Get<Button>()!.Clicked += () =>
        {
            Close();
            Value = index;
        };
    }

    private void Close() => Menu.SetActive(false);
}
