namespace Curlquest.Engine;

/// <summary>
/// The box of a widget, in canvas units with y up. It hangs from two anchors in its parent's box: equal anchors give a
/// fixed size, and anchors apart make it stretch. The object's transform is its pivot, so moving either moves both.
/// </summary>
public sealed class UiRect : Component
{
    private Vector2 _anchorMin = Anchor.Center;
    private Vector2 _anchorMax = Anchor.Center;
    private Vector2 _pivot = Anchor.Center;
    private Vector2 _sizeBeyondAnchors = new(100);
    private Vector2 _anchorSpan;
    private Vector2 _anchorPoint;

    /// <summary>Whether the pointer stops here. Controls switch it on; decoration leaves it off.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Keeps the widget out of its parent's row, column or grid.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => new Vector2(Transform.LocalPosition.X, Transform.LocalPosition.Y) - _anchorPoint;
        set => Transform.LocalPosition = new Vector3(_anchorPoint + value, Transform.LocalPosition.Z);
    }

    public float AnchoredX
    {
        get => AnchoredPosition.X;
        set => AnchoredPosition = AnchoredPosition with { X = value };
    }

    public float AnchoredY
    {
        get => AnchoredPosition.Y;
        set => AnchoredPosition = AnchoredPosition with { Y = value };
    }

    public Vector2 Size
    {
        get => _anchorSpan + _sizeBeyondAnchors;
        set
        {
            if (value == Size)
                return;
            _sizeBeyondAnchors = value - _anchorSpan;
            ResolveChildren();
        }
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    public Vector2 Pivot
    {
        get => _pivot;
        set
        {
            _pivot = value;
            Resolve(keepOffset: true);
            ResolveChildren();
        }
    }

    /// <summary>The box in the widget's own space, whose origin is the pivot.</summary>
    public Box Area => new(-_pivot * Size, (Vector2.One - _pivot) * Size);

    public Box ScreenArea => Area.Transformed(ToScreen);

    /// <summary>From the widget's own space to window pixels. Depth plays no part.</summary>
    public Matrix3x2 ToScreen => Canvas.Flatten(Transform.WorldMatrix) * Canvas.WorldToScreenMatrix;

    /// <summary>Hangs the pivot at an offset from one point of the parent.</summary>
    public void Pin(Vector2 anchor, Vector2 offset)
    {
        var size = Size;
        SetAnchors(anchor, anchor);
        Size = size;
        AnchoredPosition = offset;
    }

    /// <summary>Stretches between two points of the parent, with each side moved inwards by its inset.</summary>
    public void Stretch(Vector2 anchorMin, Vector2 anchorMax, Edges insets = default)
    {
        SetAnchors(anchorMin, anchorMax);
        Size = _anchorSpan - insets.Total;
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) - _pivot * insets.Total;
    }

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        _anchorMin = min;
        _anchorMax = max;
        Resolve(keepOffset: true);
    }

    /// <summary>Where a window pixel lies in the widget's own space; false for a widget scaled to nothing.</summary>
    public bool TryFromScreen(Vector2 screenPoint, out Vector2 local)
    {
        bool hasArea = Matrix3x2.Invert(ToScreen, out var fromScreen);
        local = hasArea ? Vector2.Transform(screenPoint, fromScreen) : default;
        return hasArea;
    }

    public bool Contains(Vector2 screenPoint) => TryFromScreen(screenPoint, out var local) && Area.Contains(local);

    /// <summary>This widget's box as seen from another widget's space.</summary>
    public Box AreaIn(UiRect other)
    {
        // Summing the steps up the tree, where possible, also works inside a panel that is scaled to nothing.
        var matrix = Matrix4x4.Identity;
        for (var step = Transform; step != null; step = step.Parent)
        {
            if (step == other.Transform)
                return Area.Transformed(Canvas.Flatten(matrix));
            matrix *= step.LocalMatrix;
        }

        return Matrix3x2.Invert(other.ToScreen, out var toOther) ? Area.Transformed(ToScreen * toOther) : default;
    }

    protected override void OnAttached()
    {
        Object.Rect = this;
        Resolve(keepOffset: true);
        ResolveChildren();
    }

    /// <summary>Re-reads the parent's box, keeping either the offset from the anchors or the present position.</summary>
    internal void Resolve(bool keepOffset)
    {
        var parent = Transform.Parent?.Object.Rect?.Area ?? default;
        var offset = AnchoredPosition;
        var span = parent.Size * (_anchorMax - _anchorMin);
        _anchorPoint = parent.At(_anchorMin) + span * _pivot;
        if (keepOffset)
            AnchoredPosition = offset;
        if (span == _anchorSpan)
            return;
        _anchorSpan = span;
        ResolveChildren();
    }

    internal void ResolveChildren()
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Object.Rect?.Resolve(keepOffset: true);
    }
}
