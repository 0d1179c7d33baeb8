namespace Curlquest.Engine;

/// <summary>A scroll view for long lists, which holds only the cells in sight and reuses those that leave.</summary>
public sealed class RecyclingList : ScrollView
{
    [NotCopied]
    private readonly List<(float Start, float End)> _slots = [];

    [NotCopied]
    private readonly List<ListCell> _shown = [];

    [NotCopied]
    private readonly List<ListCell> _spare = [];

    /// <summary>Call <see cref="Reload"/> after setting it.</summary>
    [field: NotCopied]
    public IListSource? Source { get; set; }

    public float Spacing { get; set; }

    /// <summary>Room before the first cell and after the last.</summary>
    public float Padding { get; set; }

    public IReadOnlyList<ListCell> ShownCells => _shown;

    /// <summary>Asks the source for everything again, and scrolls to a share of the way from the start.</summary>
    public void Reload(float position = 0)
    {
        while (_shown.Count > 0)
            Recycle(_shown.Count - 1);
        _slots.Clear();
        float length = Padding;
        int count = Source?.GetNumberOfCells(this) ?? 0;
        for (int i = 0; i < count; i++)
        {
            _slots.Add((length, length + Source!.GetCellViewSize(this, i)));
            length = _slots[i].End + (i < count - 1 ? Spacing : 0);
        }

        Content.Size = Content.Size.WithElement(Axis, length + Padding);
        ScrollTo(position * MaxOffset);
    }

    /// <summary>The offset that puts a cell at the view's start (0), middle (0.5) or end (1).</summary>
    public float OffsetOf(int dataIndex, float place = 0)
    {
        if (_slots.Count == 0)
            return 0;
        var (start, end) = _slots[Math.Clamp(dataIndex, 0, _slots.Count - 1)];
        return Math.Clamp(float.Lerp(start, end, place) - Rect.Size[Axis] * place, 0, MaxOffset);
    }

    public void JumpTo(int dataIndex, float place = 0) => ScrollTo(OffsetOf(dataIndex, place));

    /// <summary>A spare cell of the template's kind, or a new copy of it.</summary>
    public T GetCellView<T>(T template)
        where T : ListCell
    {
        int spare = _spare.Count - 1;
        while (spare >= 0 && _spare[spare].Template != template)
            spare--;
        var cell = spare >= 0 ? (T)_spare[spare] : template.Object.Copy(Content.Transform).Get<T>()!;
        _spare.Remove(cell);
        cell.Template = template;
        cell.Object.SetActive(true);
        return cell;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        ShowCellsInSight();
    }

    private void ScrollTo(float offset)
    {
        Velocity = 0;
        Offset = offset;
        ShowCellsInSight();
    }

    private void ShowCellsInSight()
    {
        float from = Offset;
        float to = from + Rect.Size[Axis];
        for (int i = _shown.Count - 1; i >= 0; i--)
        {
            var (start, end) = _slots[_shown[i].DataIndex];
            if (end < from || start > to)
                Recycle(i);
        }

        for (int i = 0; i < _slots.Count && _slots[i].Start <= to; i++)
        {
            if (_slots[i].End >= from && !IsShown(i))
                Show(i);
        }
    }

    private bool IsShown(int dataIndex)
    {
        foreach (var cell in _shown)
        {
            if (cell.DataIndex == dataIndex)
                return true;
        }

        return false;
    }

    private void Show(int dataIndex)
    {
        var cell = Source!.GetCellView(this, dataIndex);
        var (start, end) = _slots[dataIndex];
        var rect = cell.Rect;
        cell.DataIndex = dataIndex;
        rect.Size = rect.Size.WithElement(Axis, end - start);
        var middle = Vertical ? new Vector2(0, -(start + end) / 2) : new Vector2((start + end) / 2, 0);
        rect.Pin(Vertical ? Anchor.Top : Anchor.Left, middle - rect.Area.Center);
        _shown.Add(cell);
    }

    private void Recycle(int shownIndex)
    {
        var cell = _shown[shownIndex];
        _shown.RemoveAt(shownIndex);
        _spare.Add(cell);
        cell.Object.SetActive(false);
    }
}
