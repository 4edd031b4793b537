namespace Velmo.Game.UI;

/// <summary>Takes list cells and names them after what they show, which is how the tour and the journeys find them.</summary>
public static class ListCells
{
    /// <summary>A cell of this class for one row, named "Cell 2".</summary>
    public static T CellFor<T>(this RecyclingList list, int dataIndex) where T : UIComponent, IListCell, new() =>
        list.CellFor(dataIndex, UIComponent.Build<T>);

    /// <inheritdoc cref="CellFor{T}(RecyclingList, int)"/>
    public static T CellFor<T>(this RecyclingList list, int dataIndex, Func<T> template) where T : class, IListCell =>
        Named(list.GetCellView(template), $"Cell {dataIndex}");

    /// <summary>A cell that holds <paramref name="count"/> items from the <paramref name="start"/>th, named "Cell 6 to 11".</summary>
    public static T RowFor<T>(this RecyclingList list, int start, int count, Func<T> template) where T : class, IListCell =>
        Named(list.GetCellView(template), $"Cell {start} to {start + count - 1}");

    private static T Named<T>(T cell, string name) where T : class, IListCell
    {
        cell.Node.Name = name;
        return cell;
    }
}
