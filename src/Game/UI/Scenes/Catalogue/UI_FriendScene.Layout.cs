/*
 * Builds the catalogue screen from budgets, header, creature page and shelf, and stores the
 * widgets in the fields that the scene fills later. The order of the two tabs has to match
 * FRIEND_TAB and GROUP_TAB, which index them.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_FriendScene
{
    private const float TAB_WIDTH = 240f;

    /// <summary>
    /// The filter is pinned over the creature page's bottom left corner, where that page keeps room
    /// free under its model.
    /// </summary>
    protected override Element Layout() =>
        Kit.Screen(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(
                Kit.MenuTitle(eMenuType.Fish, "catalogue_title"),
                Kit.Widget(
                    new UI_ToggleContainer(
                        Tab("catalogue_tab_friends", out m_friendOwnedCount),
                        Tab("catalogue_tab_groups", out m_groupFriendOwnedCount)),
                    out m_toggleContainer),
                Kit.Row(
                    Kit.Button("Set_Btn", Tone.Quiet, out m_setBtn,
                        Kit.Icon(Icons.Menu(eMenuType.FishManagement), Sizes.ICON_SMALL),
                        Kit.ButtonText(Tone.Quiet, "catalogue_arrange")).Compact(),
                    ExitButton())),
            Kit.Widget(out m_infoContainer).With(Kit.Widget(out m_filterItem).Pinned(Anchor.BottomLeft)).Grown(),
            Kit.CreatureShelf(out m_listContainer, "catalogue_empty", out m_emptyText));

    /// <summary>
    /// Hands out the count label, which Refresh fills with the number owned.
    /// </summary>
    private static UI_ToggleItem Tab(string key, out Label count) =>
        new UI_ToggleItem(Kit.TabText(key), Kit.TabText().Set(label => label.Opacity = 0.65f).As(out count))
            .InRow(12f, justify: 0.5f).Wide(TAB_WIDTH);
}
