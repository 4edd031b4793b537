namespace Velmo.Game.UI;

/// <summary>The collection's summary: a ring for the whole, and one for each kind.</summary>
public sealed class UI_CollectionContainer : UIComponent
{
    private readonly UI_CircleDiagramItem[] m_itemList =
    [
        Build(new UI_CircleDiagramItem(eCollectionType.All, Icons.Star, Theme.Moonpiece)),
        Build(new UI_CircleDiagramItem(eCollectionType.Friend, Icons.Menu((int)eMenuType.Fish - 1), Theme.Action)),
        Build(new UI_CircleDiagramItem(eCollectionType.GroupFriend, Icons.Common("icon_shoal"), Theme.Water)),
        Build(new UI_CircleDiagramItem(eCollectionType.Package, Icons.Gift, Theme.Heart)),
    ];

    public void SetData() => Array.ForEach(m_itemList, item => item.Refresh());

    protected override Element Layout() => Kit.Row([.. m_itemList.Select(item => item.CachedRect.Grown())]).InRow(Gap.LARGE);
}
