namespace Quorbelin.Engine.UI;

/// <summary>A cell of a recycling list: a component on an element, bound to one row after another.</summary>
public interface IListCell
{
    Node Node { get; }

    int DataIndex { get; set; }

    /// <summary>Redraws the cell from the row that it shows.</summary>
    void RefreshCellView();
}
