namespace Quorbelin.Engine.UI;

/// <summary>Tells a recycling list what it holds.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.GetCellView"/> and binds it to a row.</summary>
    IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
