namespace Velmo.Game.UI;

/// <summary>A creature's commune actions, in a row on a bar of their own.</summary>
public sealed class UI_ActivityContainer : UIComponent
{
    private const int MOST_ACTIONS = 5;

    private readonly List<UI_ActivityItem> m_itemList = [];

    public void SetData(IReadOnlyList<UI_ActivityItemData> itemDataList) =>
        m_itemList.ShowEach(itemDataList, static (item, data) => item.SetData(data));

    protected override Element Layout() =>
        new Panel("Bar", Panels.Smoked).With(Kit.Widgets(MOST_ACTIONS, m_itemList))
            .InRow(Gap.NONE).Padded(new Insets(Gap.MEDIUM, Gap.SMALL)).Appearing();
}
