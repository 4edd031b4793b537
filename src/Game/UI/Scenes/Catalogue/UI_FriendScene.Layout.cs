namespace Velmo.Game.UI;

public sealed partial class UI_FriendScene
{
    private const float CELL_WIDTH = 240f;
    private const float LIST_HEIGHT = 280f;

    protected override Element Layout() =>
        Kit.Screen(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(
                Kit.Row(Kit.Icon(Icons.Menu((int)eMenuType.Fish - 1), Sizes.BUTTON), Kit.Title("catalogue_title")),
                Kit.Widget(
                    new UI_ToggleContainer(
                        Tab("catalogue_tab_friends", out m_friendOwnedCount),
                        Tab("catalogue_tab_groups", out m_groupFriendOwnedCount)),
                    out m_toggleContainer),
                Kit.Row(
                    Kit.Button("Set_Btn", Tone.Quiet, out m_setBtn,
                        Kit.Icon(Icons.Menu((int)eMenuType.FishManagement - 1), Sizes.ICON_SMALL),
                        Kit.ButtonText(Tone.Quiet, "catalogue_arrange")).Compact(),
                    Kit.CloseButton("Exit_Btn", out m_exitBtn))),
            Kit.Widget(out m_infoContainer).With(Kit.Widget(out m_filterItem).Pinned(Anchor.BottomLeft)).Grown(),
            Kit.Layers(
                Kit.Widget(new UI_ListContainer { CellSize = CELL_WIDTH, CellTemplate = Build<UI_FriendListItem> }, out m_listContainer),
                Kit.Body("catalogue_empty").Centered().Shadowed().As(out m_emptyText).Hidden()).Tall(LIST_HEIGHT));

    private static UI_ToggleItem Tab(string key, out Label count) =>
        new UI_ToggleItem(Kit.TabText(key), Kit.TabText().Set(label => label.Opacity = 0.65f).As(out count))
            .InRow(12f, justify: 0.5f).Wide(CELL_WIDTH);
}
