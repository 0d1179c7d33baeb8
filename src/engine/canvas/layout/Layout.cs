namespace Curlquest.Engine;

/// <summary>
/// Places a widget's active children. It acts only when they or its own settings have changed, so a child can be
/// tweened away from its place.
/// </summary>
public abstract class Layout : Widget
{
    [NotCopied]
    private readonly List<UiRect> _items = [];

    [NotCopied]
    private int _arrangedState;

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Center;

    /// <summary>Makes the widget as long as its children need, as the content of a scroll view must be.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Brings every layout at and under an object up to date now, instead of at the end of the frame.</summary>
    public static void Refresh(SceneObject root)
    {
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object is { Active: true, Rect: not null } child)
                Refresh(child);
        }

        if (root.Get<Label>() is { FitsWidth: true } label)
            label.FitWidth();
        if (root.Get<Layout>() is { Enabled: true } layout)
            layout.ArrangeIfChanged();
    }

    /// <summary>Puts the children back in their places at the end of the frame, even if nothing has changed.</summary>
    public void MarkDirty() => _arrangedState = 0;

    protected abstract int SettingsHash { get; }

    protected abstract void Arrange(List<UiRect> items);

    protected static void Place(UiRect item, Vector2 bottomLeft) =>
        item.Transform.LocalPosition = new Vector3(bottomLeft - item.Area.Min, item.Transform.LocalPosition.Z);

    protected override void OnEnable() => Refresh(Object);

    private void ArrangeIfChanged()
    {
        _items.Clear();
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object is { Active: true, Rect: { IgnoresLayout: false } item })
                _items.Add(item);
        }

        if (State() == _arrangedState)
            return;
        Arrange(_items);
        _arrangedState = State();
    }

    private int State()
    {
        int state = HashCode.Combine(Rect.Size, Padding, Alignment, SettingsHash);
        foreach (var item in _items)
            state = HashCode.Combine(state, item, item.Size);
        return state;
    }
}
