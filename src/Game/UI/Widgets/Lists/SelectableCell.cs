/*
 * Ties a recycled cell to one data entry at a time and keeps its frame in step with that entry's
 * selected flag. Bind leaves the old entry and subscribes to the new one, whose event then drives
 * the frame until the next Bind or OnDestroy. A click first reveals the cell in its list, then
 * goes to the subclass.
 */
namespace Velmo.Game.UI;

/// <summary>A recycled cell whose frame follows the selection of whichever entry it shows.</summary>
public abstract class SelectableCell<TData> : UICellView where TData : UISelectedItemData
{
    private const float REVEAL_SECONDS = 0.2f;

    protected UIButton m_ItemBtn = null!;
    protected Panel m_selectObj = null!;
    protected TData? m_data;

    public TData? Data => m_data;

    protected override void OnInitialize() => m_ItemBtn.SetClickEvent(go =>
    {
        (Node.Parent as RecyclingList)?.Reveal(DataIndex, REVEAL_SECONDS);
        OnItemBtnClick(go);
    });

    protected override void OnDestroy() => Detach();

    protected abstract void OnItemBtnClick(Node go);

    protected void Bind(int dataIndex, TData? data)
    {
        // Must run before m_data changes, since it unsubscribes from the entry held there;
        // otherwise the old entry would go on switching this cell's frame.
        Detach();
        DataIndex = dataIndex;
        m_data = data;
        if (data is not null)
        {
            data.selectedChangedEventHandler += OnSelectedChanged;
            OnSelectedChanged(data.Selected);
        }
    }

    private void Detach() => m_data?.selectedChangedEventHandler -= OnSelectedChanged;

    private void OnSelectedChanged(bool selected) => m_selectObj.SetActive(selected);
}
