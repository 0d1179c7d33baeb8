namespace Curlquest.Engine;

/// <summary>Lines children up in a row, from the left, or in a column, from the top.</summary>
public sealed class LineLayout : Layout
{
    public bool Vertical { get; set; }

    public float Spacing { get; set; }

    /// <summary>How many children a line holds. Further lines hang outside the widget, to its right or above it.</summary>
    public int WrapAfter { get; set; } = int.MaxValue;

    protected override int SettingsHash => HashCode.Combine(Vertical, Spacing, WrapAfter);

    protected override void Arrange(List<UiRect> items)
    {
        int axis = Vertical ? 1 : 0;
        int inFirstLine = Math.Min(items.Count, WrapAfter);
        float length = Spacing * Math.Max(0, inFirstLine - 1);
        for (int i = 0; i < inFirstLine; i++)
            length += items[i].Size[axis];
        if (FitsContent)
            Rect.Size = Rect.Size.WithElement(axis, length + Padding.Total[axis]);

        var room = Rect.Area.Inset(Padding);
        float start = room.Min[axis] + (room.Size[axis] - length) * Alignment[axis];
        float passed = 0;
        for (int i = 0; i < items.Count; i++)
        {
            var item = items[i];
            if (i % WrapAfter == 0)
                passed = 0;
            var corner = room.Min + (room.Size - item.Size) * Alignment;
            corner[1 - axis] += i / WrapAfter * room.Size[1 - axis];
            corner[axis] = Vertical ? start + length - passed - item.Height : start + passed;
            Place(item, corner);
            passed += item.Size[axis] + Spacing;
        }
    }
}
