namespace Velmo.Game.UI;

public sealed partial class UI_EventScene
{
    private const float CELL_WIDTH = 240f;
    private const float LIST_HEIGHT = 280f;

    protected override Element Layout() =>
        Kit.Screen(
            Kit.Header(
                Kit.Row(Kit.Icon(Icons.Menu((int)eMenuType.Event - 1), Sizes.BUTTON), Kit.Title().As(out m_titleText)),
                null,
                Kit.Row(Kit.CurrencyPill(Icons.CubeBlue, out m_cubeText), Kit.CloseButton("Exit_Btn", out m_exitBtn))),
            Kit.Row(Kit.Icon(Sprite.Find(UI_ExplorationPopup.GOLEM_PORTRAIT)), Kit.Body("event_hint").Shadowed().Grown()).Tall(Sizes.ICON),
            Kit.Widget(out m_infoContainer).Grown(),
            Kit.Layers(
                Kit.Widget(new UI_ListContainer { CellSize = CELL_WIDTH, CellTemplate = Build<UI_FriendListItem> }, out m_listContainer),
                Kit.Body("event_none").Centered().Shadowed().As(out m_emptyText).Hidden()).Tall(LIST_HEIGHT));
}
