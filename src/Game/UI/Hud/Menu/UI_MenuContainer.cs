/*
 * Lays out a row of menu items and passes data and new marks on to them. Layout fills the item
 * list, so it must run before the marks are read.
 */
namespace Velmo.Game.UI;

/// <summary>The bar of twelve entries at the foot of the main screen.</summary>
public sealed class UI_MenuContainer : UIComponent
{
    private const int ENTRY_COUNT = 12;

    private readonly List<UI_MenuItem> m_itemList = [];

    public IReadOnlyList<UI_MenuItem> ItemList => m_itemList;

    public void SetData(IReadOnlyList<UI_MenuItemData> menuItemDataList) =>
        m_itemList.ShowEach(menuItemDataList, static (item, data) => item.SetData(data));

    /// <summary>
    /// The index is a position in the bar, not an eMenuType value, and one out of range throws.
    /// </summary>
    public bool GetNewNoti(int index) => m_itemList[index].GetNewNoti();

    public void SetNewNoti(int index, bool value) => m_itemList.GetSafe(index)?.SetNewNoti(value);

    protected override Element Layout() =>
        Kit.Layers(
            new Panel("Root", Panels.Smoked).With(Kit.Widgets(ENTRY_COUNT, m_itemList))
                .InRow(Gap.NONE).Padded(new Insets(Gap.MEDIUM, Gap.SMALL)));
}
