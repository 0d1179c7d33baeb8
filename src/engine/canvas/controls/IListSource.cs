namespace Curlquest.Engine;

/// <summary>Tells a <see cref="RecyclingList"/> what to show.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList list);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingList list, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.GetCellView"/> and fills it in.</summary>
    ListCell GetCellView(RecyclingList list, int dataIndex);
}
