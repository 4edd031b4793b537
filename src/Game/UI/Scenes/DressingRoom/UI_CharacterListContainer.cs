/*
 * Lists the costumes of one category in a horizontal scroller, under four tabs. A tab that comes
 * on leads through OnToggleChanged to OnMenu, which works out the category from the tab's place
 * and calls RefreshList only if the category has changed. SetData takes the same path for the tab
 * that is already on, then selects a cell.
 */
namespace Velmo.Game.UI;

/// <summary>Every costume, under a menu of the four categories. No screen uses it at present.</summary>
public sealed class UI_CharacterListContainer : SelectableList<UI_CharacterListItemData>
{
    private const float CELL_WIDTH = 240f;

    private readonly Toggle[] m_menuToggleList =
        [Kit.Tab("avatar_tab_hair"), Kit.Tab("avatar_tab_cape"), Kit.Tab("avatar_tab_clothes"), Kit.Tab("avatar_tab_acc")];

    private Label m_noticeTextObj = null!;

    public UI_CharacterListContainer() => CellSize = CELL_WIDTH;

    public ePartsCategory MenuType { get; private set; }

    /// <summary>Takes the handler, lists the category whose tab is on, and selects the first costume in view.</summary>
    public override void SetData(OnSelectedEventHandler? handler)
    {
        base.SetData(handler);
        OnMenu(Array.Find(m_menuToggleList, toggle => toggle.IsOn)?.Name);
        var first = m_scroller.StartDataIndex;
        // The cell is looked up inside the callback, once the jump is done, and not before the
        // scroller has settled on that index.
        m_scroller.JumpTo(first, 0f, () => OnItemSelected(m_scroller.CellAt(first)));
    }

    public override IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.CellFor<UI_CharacterListItem>(dataIndex);
        cell.SetData(dataIndex, m_dataList[dataIndex], OnItemSelected);
        return cell;
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        foreach (var toggle in m_menuToggleList)
        {
            toggle.ValueChanged += isOn => OnToggleChanged(toggle, isOn);
        }
    }

    /// <summary>
    /// With the category back at None, the next SetData finds a difference in OnMenu and fills the
    /// list again, even if the same tab is still on.
    /// </summary>
    protected override void OnDisable() => MenuType = ePartsCategory.None;

    protected override Element Layout()
    {
        var menu = Kit.Tabs(m_menuToggleList);
        for (var i = 0; i < m_menuToggleList.Length; i++)
        {
            // OnMenu finds a tab by this name, so the names must differ from each other.
            m_menuToggleList[i].Name = $"Menu{i + 1:00}";
            // The first tab starts on without raising ValueChanged, which leaves the first filling
            // of the list to SetData.
            m_menuToggleList[i].SetWithoutNotify(i == 0);
        }

        var notice = Kit.Body("avatar_list_empty").Centered().As(out m_noticeTextObj);
        return Kit.Column(menu, Kit.Layers(Kit.List(ScrollAxis.Horizontal, out m_scroller), notice).Tall(Sizes.CELL));
    }

    private void OnToggleChanged(Toggle toggle, bool isOn)
    {
        if (isOn)
        {
            OnMenu(toggle.Name);
        }
    }

    private void OnMenu(string? menuName)
    {
        // The order of the tabs must follow ePartsCategory from 1 upwards. "Menu02" is at index 1
        // and gives category 2, while a null or unknown name gives -1 + 1 = 0, which is None.
        var menuType = (ePartsCategory)(Array.FindIndex(m_menuToggleList, toggle => toggle.Name == menuName) + 1);
        if (menuType != MenuType)
        {
            MenuType = menuType;
            RefreshList();
        }
    }

    private void RefreshList()
    {
        var rows = Tables.ActorItem.TableRowDataList.Where(row => row.Category == MenuType).OrderBy(row => row.ListOrder);
        Reload([.. rows.Select(row => new UI_CharacterListItemData { actorItemTableRowData = row })]);
        m_noticeTextObj.SetActive(m_dataList.Count == 0);
    }
}
