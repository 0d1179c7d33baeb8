namespace Curlquest.Content;

/// <summary>Chainable ways to place, size and dress a widget. Positions are of its middle, in canvas units, y up.</summary>
public static class Placement
{
    /// <summary>Places it relative to the middle of its parent.</summary>
    public static SceneObject At(this SceneObject widget, float x, float y) => widget.At(Anchor.Center, x, y);

    /// <summary>Places it relative to a corner or an edge of its parent, such as <see cref="Anchor.TopLeft"/>.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0)
    {
        widget.Rect!.Pin(anchor, new Vector2(x, y));
        return widget;
    }

    /// <summary>Makes another point than the middle the one that is placed, and that stays put as it grows.</summary>
    public static SceneObject Pivoted(this SceneObject widget, Vector2 pivot)
    {
        widget.Rect!.Pivot = pivot;
        return widget;
    }

    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        widget.Rect!.Size = new Vector2(width, height);
        return widget;
    }

    /// <summary>Covers the parent, less the insets.</summary>
    public static SceneObject Stretched(this SceneObject widget, Edges insets = default) =>
        widget.Stretched(Anchor.BottomLeft, Anchor.TopRight, insets);

    /// <summary>Spans two points of the parent. A negative inset gives an edge-to-edge strip its thickness.</summary>
    public static SceneObject Stretched(this SceneObject widget, Vector2 from, Vector2 to, Edges insets = default)
    {
        widget.Rect!.Stretch(from, to, insets);
        return widget;
    }

    /// <summary>Keeps its own position inside a row, a column or a popup.</summary>
    public static SceneObject Floating(this SceneObject widget)
    {
        widget.Rect!.IgnoresLayout = true;
        return widget;
    }

    /// <summary>Stops the pointer from reaching what lies under it.</summary>
    public static SceneObject Blocking(this SceneObject widget)
    {
        widget.Rect!.BlocksPointer = true;
        return widget;
    }

    public static SceneObject Masked(this SceneObject widget) => widget.With(new Mask());

    /// <summary>Draws it over everything of a lower order, wherever it is in the tree.</summary>
    public static SceneObject Lifted(this SceneObject widget, int order) => widget.With(new Canvas { Order = order });

    public static SceneObject Tilted(this SceneObject widget, float degrees)
    {
        widget.Transform.LocalEuler = new Vector3(0, 0, degrees);
        return widget;
    }

    public static SceneObject Zoomed(this SceneObject widget, float scale)
    {
        widget.Transform.LocalScale = new Vector3(scale);
        return widget;
    }

    /// <summary>Colours its own image or label.</summary>
    public static SceneObject Colored(this SceneObject widget, Color color)
    {
        widget.Get<Graphic>()!.Color = color;
        return widget;
    }

    /// <summary>Sets where its text, or the children of its row or column, gather.</summary>
    public static SceneObject Aligned(this SceneObject widget, Vector2 alignment)
    {
        widget.Get<Label>()?.Alignment = alignment;
        widget.Get<Layout>()?.Alignment = alignment;
        return widget;
    }

    /// <summary>Makes a label only as wide as its text, so that it sits snugly in a row.</summary>
    public static SceneObject Snug(this SceneObject widget)
    {
        var label = widget.Get<Label>()!;
        label.MaxWidth = label.Rect.Width;
        label.FitsWidth = true;
        return widget;
    }

    public static SceneObject Named(this SceneObject widget, string name)
    {
        widget.Name = name;
        return widget;
    }

    public static SceneObject Hidden(this SceneObject widget)
    {
        widget.SetActive(false);
        return widget;
    }

    /// <summary>Hands out the object, for a component's field.</summary>
    public static SceneObject Out(this SceneObject widget, out SceneObject self) => self = widget;

    /// <summary>Hands out the first component of a kind on it or under it, for a component's field.</summary>
    public static SceneObject Out<T>(this SceneObject widget, out T component)
        where T : Component
    {
        component = widget.GetInChildren<T>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget.Name} has no {typeof(T).Name}.");
        return widget;
    }
}
