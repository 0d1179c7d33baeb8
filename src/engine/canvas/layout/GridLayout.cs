/*
 * Sets a widget's children out as equal cells in rows, which the base class asks for when the
 * children, the widget's size or a setting in the hash changes.
 */
namespace Curlquest.Engine;

/// <summary>Gives children one size and fills rows with them, from the top left.</summary>
public sealed class GridLayout : Layout
{
    public int Columns { get; set; } = 3;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    protected override int SettingsHash => HashCode.Combine(Columns, CellSize, Spacing);

    protected override void Arrange(List<UiRect> items)
    {
        // Rounds up, so 7 children in 3 columns take (7 + 2) / 3 = 3 rows.
        int rows = (items.Count + Columns - 1) / Columns;
        var pitch = CellSize + Spacing;
        var block = Vector2.Max(new Vector2(Columns, rows) * pitch - Spacing, Vector2.Zero);
        if (FitsContent)
            Rect.Height = block.Y + Padding.Total.Y;

        var room = Rect.Area.Inset(Padding);
        var origin = room.Min + (room.Size - block) * Alignment;
        for (int i = 0; i < items.Count; i++)
        {
            items[i].Size = CellSize;
            // Y points up, so the first row gets the largest offset, rows - 1.
            Place(items[i], origin + new Vector2(i % Columns, rows - 1 - i / Columns) * pitch);
        }
    }
}
