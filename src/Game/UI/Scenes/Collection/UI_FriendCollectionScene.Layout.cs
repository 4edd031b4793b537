/*
 * Builds the collection screen from a header, the summary with its More button, and the full list,
 * which starts hidden. The popup is created first because the list container takes it in its
 * constructor. It also starts hidden and is attached to the finished screen.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FriendCollectionScene
{
    protected override Element Layout()
    {
        var popup = Kit.Widget(out m_collectionPopup).Hidden();
        return Kit.Screen(
            Kit.Header(
                Kit.Row(Kit.Icon(Icons.Friend, Sizes.BUTTON), Kit.Title("collection_title")),
                middle: null,
                Kit.CloseButton("Exit_Btn", out m_exitBtn)),
            Kit.Column(
                Kit.Widget(out m_collectionContainer),
                Kit.CenteredRow(Kit.Button("More_Btn", "collection_more", Tone.Primary, out m_moreBtn)))
                .InColumn(Gap.HUGE, justify: 0.5f).Grown().NoWiderThanContent().As(out m_summaryObj),
            Kit.Widget(new UI_CollectionListContainer(m_collectionPopup), out m_collectionListContainer).Grown().NoWiderThanContent().Hidden()).With(popup);
    }
}
