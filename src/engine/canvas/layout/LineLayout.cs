namespace Curlquest.Engine;

/// <summary>Lines children up in a row, from the left, or in a column, from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    protected override int SettingsHash => HashCode.Combine(Vertical, Spacing);

    protected override void Arrange(List<UiRect> items)
    {
        int axis = Vertical ? 1 : 0;
        float length = Spacing * Math.Max(0, items.Count - 1);
        foreach (var item in items)
            length += item.Size[axis];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(axis, length + Padding.Total[axis]);

        var room = Rect.Area.Inset(Padding);
        float start = room.Min[axis] + (room.Size[axis] - length) * Alignment[axis];
        float passed = 0;
        foreach (var item in items)
        {
            var corner = room.Min + (room.Size - item.Size) * Alignment;
            corner[axis] = Vertical ? start + length - passed - item.Height : start + passed;
            Place(item, corner);
            passed += item.Size[axis] + Spacing;
        }
    }
}
