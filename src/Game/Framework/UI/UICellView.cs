namespace Quorbelin.Framework;

/// <summary>The base of the cells of recycling lists.</summary>
public abstract class UICellView : UIComponent, IListCell
{
    public int DataIndex { get; set; }

    public virtual void RefreshCellView()
    {
    }
}
