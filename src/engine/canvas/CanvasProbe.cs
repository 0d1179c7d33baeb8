namespace Curlquest.Engine;

/// <summary>Answers what is on the screen: which widget lies under a point, and which can be seen at all.</summary>
public static class CanvasProbe
{
    private const float FaintestVisible = 0.02f;

    /// <summary>Whether a widget that stops the pointer lies under it.</summary>
    public static bool IsPointerOverWidget => HitAt(Pointer.Position) != null;

    /// <summary>The topmost widget that stops the pointer at a window pixel.</summary>
    public static UiRect? HitAt(Vector2 screenPoint)
    {
        var canvases = GameLoop.System<CanvasSystem>().Canvases;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitUnder(canvases[i].Object, screenPoint) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>The control that a press at a window pixel would reach.</summary>
    public static Control? ControlAt(Vector2 screenPoint) => HandlerOf<Control>(HitAt(screenPoint));

    /// <summary>The widgets of a kind that are showing in the window, bottom first. Others may cover them.</summary>
    public static List<T> Visible<T>()
        where T : Widget =>
        GameLoop.System<CanvasSystem>().Canvases
            .SelectMany(canvas => canvas.Object.GetAllInChildren<T>())
            .Where(widget => !VisibleArea(widget).IsEmpty)
            .Distinct()
            .ToList();

    /// <summary>The window pixels of a widget that its masks leave; empty when it is hidden, faded out or shrunk.</summary>
    public static Box VisibleArea(Widget widget)
    {
        if (!widget.Enabled || !widget.Object.ActiveInHierarchy)
            return default;
        var area = widget.Rect.ScreenArea.Intersect(new Box(Vector2.Zero, Screen.Size));
        float alpha = widget is Graphic graphic ? graphic.Alpha : 1;
        for (var step = widget.Transform; step != null; step = step.Parent)
        {
            alpha *= step.Object.Get<CanvasGroup>()?.Alpha ?? 1;
            if (step.Object.Get<Mask>() is { Enabled: true } mask)
                area = area.Intersect(mask.Rect.ScreenArea);
        }

        return alpha < FaintestVisible ? default : area;
    }

    /// <summary>A window pixel at which a press reaches the control, or null when it is hidden or covered.</summary>
    public static Vector2? TapPoint(Control control)
    {
        var area = VisibleArea(control);
        if (area.IsEmpty)
            return null;
        ReadOnlySpan<float> shares = [0.5f, 0.25f, 0.75f, 0.05f, 0.95f];
        foreach (float y in shares)
        {
            foreach (float x in shares)
            {
                var point = area.At(new Vector2(x, y));
                if (ControlAt(point) == control)
                    return point;
            }
        }

        return null;
    }

    /// <summary>The nearest enabled component of a kind on the widget that was hit, or above it.</summary>
    internal static T? HandlerOf<T>(UiRect? hit)
        where T : class
    {
        for (var step = hit?.Transform; step != null; step = step.Parent)
        {
            var components = step.Object.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is T handler && components[i].Enabled)
                    return handler;
            }
        }

        return null;
    }

    private static UiRect? HitUnder(SceneObject node, Vector2 point)
    {
        if (node.Get<CanvasGroup>() is { BlocksPointer: false })
            return null;
        if (node.Get<Mask>() is { Enabled: true } mask && !mask.Rect.Contains(point))
            return null;
        var children = node.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Object;
            if (child is { Active: true, Rect: not null } && child.Get<Canvas>() == null
                && HitUnder(child, point) is { } hit)
            {
                return hit;
            }
        }

        return node.Rect is { BlocksPointer: true } rect && rect.Contains(point) ? rect : null;
    }
}
