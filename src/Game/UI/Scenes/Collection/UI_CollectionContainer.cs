/*
 * Shows the collection at a glance with four rings side by side, one for the sum and three for its
 * kinds. Layout creates them, and SetData has to be called for them to show figures, and again
 * whenever the collection has changed.
 */
namespace Velmo.Game.UI;

/// <summary>The collection's summary: a ring for the whole, and one for each kind.</summary>
public sealed class UI_CollectionContainer : UIComponent
{
    private UI_CircleDiagramItem m_allItem = null!;
    private UI_CircleDiagramItem m_friendItem = null!;
    private UI_CircleDiagramItem m_groupFriendItem = null!;
    private UI_CircleDiagramItem m_packageItem = null!;

    public void SetData()
    {
        m_allItem.SetData(FiguresOf(eCollectionType.All));
        m_friendItem.SetData(FiguresOf(eCollectionType.Friend));
        m_groupFriendItem.SetData(FiguresOf(eCollectionType.GroupFriend));
        m_packageItem.SetData(FiguresOf(eCollectionType.Package));
    }

    protected override Element Layout() =>
        Kit.Row(
            Diagram(Icons.Star, Theme.Moonpiece, out m_allItem),
            Diagram(Icons.Menu(eMenuType.Fish), Theme.Action, out m_friendItem),
            Diagram(Icons.Common("icon_shoal"), Theme.Water, out m_groupFriendItem),
            Diagram(Icons.Gift, Theme.Heart, out m_packageItem)).InRow(Gap.LARGE);

    /// <summary>
    /// The item is created here because its icon and color go in through the constructor.
    /// </summary>
    private static Element Diagram(Sprite icon, Color color, out UI_CircleDiagramItem item) =>
        Kit.Widget(new UI_CircleDiagramItem(icon, color), out item).Grown();

    /// <summary>
    /// The ring gets Filled and Capacity while the text gets Owned and Total, so for groups the
    /// percentage can differ from what the count suggests.
    /// </summary>
    private static UI_CircleDiagramItemData FiguresOf(eCollectionType kind)
    {
        var tally = CollectionTally.Of(kind);
        return new UI_CircleDiagramItemData(kind, tally.Filled, tally.Capacity, tally.ToString());
    }
}
