/*
 * Keeps a column of property rows for one bowl and redraws them on each update. SetData rebuilds
 * the rows, gives each the same click handler and fits the height to their number.
 */
namespace Velmo.Game.UI;

/// <summary>One row for each property of a bowl.</summary>
public sealed class UI_FishbowlPropertyManageContainer : UIComponent
{
    private const float HEIGHT_WITH_TWO = 280f;
    private const float HEIGHT_PER_FURTHER_ROW = 60f;

    private readonly List<UI_FishbowlPropertyManageItem> m_itemList = [];

    public void SetData(FishbowlData fishbowlData, OnFishbowlPropertyManageItemClickEventHandler handler)
    {
        UI_FishbowlPropertyInfoItem.Rebuild(m_itemList, CachedRect, fishbowlData);
        m_itemList.ForEach(item => item.SetEventHandler(handler));
        // Up to two rows share the base height, and each further one adds 60: four rows give 280 +
        // 60 * 2 = 400.
        CachedRect.MinSize = new Vector2(Sizes.FIELD, HEIGHT_WITH_TWO + HEIGHT_PER_FURTHER_ROW * Math.Max(m_itemList.Count - 2, 0));
    }

    public void Refresh() => m_itemList.ForEach(static item => item.Refresh());

    protected override Element Layout() => Kit.Column();

    protected override void OnUpdate() => Refresh();
}
