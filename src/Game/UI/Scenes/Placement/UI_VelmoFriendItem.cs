/*
 * Spreads a run of creatures from the shared list over the fixed cells of one row.
 */
namespace Velmo.Game.UI;

/// <summary>One row of a <see cref="UI_VelmoFriendContainer"/>.</summary>
public sealed class UI_VelmoFriendItem : UICellView
{
    private readonly List<UI_VelmoFriendRowItem> m_rowItemList = [];

    public void SetData(IReadOnlyList<UI_VelmoFriendRowItemData> dataList, int startingIndex, Action<UI_VelmoFriendRowItem>? handler)
    {
        // With 7 kinds, the second row starts at 5: its first two cells get data, and the other
        // three get null and are hidden. They are still bound, so a recycled cell does not keep
        // old data.
        foreach (var (i, item) in m_rowItemList.Index())
        {
            var data = dataList.ElementAtOrDefault(startingIndex + i);
            item.Node.SetActive(data is not null);
            item.SetData(startingIndex + i, data, handler);
        }
    }

    protected override Element Layout() => Kit.EvenRow(Kit.Widgets(UI_VelmoFriendContainer.CELLS_PER_ROW, m_rowItemList).Cast<Element>());
}
