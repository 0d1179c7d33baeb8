namespace Curlquest.Engine;

/// <summary>A row of a <see cref="RecyclingList"/>. It is disabled when it scrolls away and enabled when reused.</summary>
public class ListCell : Widget
{
    public int DataIndex { get; internal set; }

    [field: NotCopied]
    internal ListCell? Template { get; set; }
}
