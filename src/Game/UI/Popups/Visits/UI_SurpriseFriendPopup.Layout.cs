/*
 * Builds the two views of the visitor popup, of which one is shown at a time: the normal view with
 * the visitor card, quests and list of creatures, and the detail view with a creature's model.
 * Building them fills the fields and the quest item list that the rest of the class works on. The
 * detail view starts hidden.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_SurpriseFriendPopup
{
    private const float BODY_HEIGHT = 640f;
    private const float MODEL_HEIGHT = 560f;
    private const float PORTRAIT = 208f;

    protected override Element Layout() =>
        Kit.DialogWithBudget(out m_backgroundBtn, out m_budgetContainer,
            NormalView().As(out m_normalViewObj),
            DetailView().Named("Detail").Hidden().As(out m_detailViewObj));

    /// <summary>
    /// The number of quest widgets made here sets how many places RefreshQuestList goes through.
    /// The list's height is derived from CELL_SIZE, which GetCellViewSize also reports as a cell's
    /// extent, so changing it affects both.
    /// </summary>
    private Panel NormalView() =>
        Kit.DialogPanel(Sizes.DIALOG_FULL,
            Kit.Row(
                Kit.Heading("panel_surprise_visitor_label_01"),
                Kit.Caption("panel_surprise_visitor_label_02").Grown(),
                Kit.IconButton("Close_Btn", Glyphs.Close, Tone.Quiet, out m_closeBtn, Sizes.TARGET)).InRow(Gap.LARGE),
            Kit.Row(
                VisitorCard().Wide(Sizes.PANEL_NARROW),
                Kit.Column(
                    Kit.Column(Kit.Widgets(FriendVisitHandler.QUEST_COUNT, m_questItemList)).InColumn(Gap.SMALL).Grown(),
                    Kit.Caption("popup_visitor_list"),
                    Kit.List(ScrollAxis.Horizontal, out m_scroller).Set(list => list.Spacing = Gap.SMALL).Tall(CELL_SIZE + Gap.LARGE))
                    .Grown())
                .InRow(Gap.LARGE).Tall(BODY_HEIGHT)).Padded(Gap.WIDE);

    /// <summary>
    /// The ruby amount is fixed when the layout is built, while ShowVisitor writes the moonpieces.
    /// The hint and the invite button share one place, and RefreshRewardBtn does not show both at
    /// once.
    /// </summary>
    private Panel VisitorCard() =>
        Kit.Well(
            Kit.Showcase(Kit.Icon(size: PORTRAIT).As(out m_iconTex)).Grown(),
            Kit.Value().Centered().As(out m_nameText),
            Kit.Divider(),
            Kit.Caption("popup_visitor_reward").Centered(),
            Kit.Row(
                Kit.Prize(Kit.Icon().As(out m_rewardFriendIconTex), Kit.Text(Fonts.Small, "popup_visitor_reward_friend")),
                Kit.Prize(Kit.Icon(Icons.Moonpiece), Kit.Text(Fonts.Small).As(out m_rewardMoonpieceText)),
                Kit.Prize(Kit.Icon().As(out m_rewardCommuneIconTex), Kit.Text(Fonts.Small, "popup_visitor_reward_commune"))
                    .As(out m_rewardCommuneObj),
                Kit.Prize(Kit.Icon(Icons.Ruby), Kit.Text(Fonts.Small).Saying($"+{FriendVisitHandler.Const.rewardRuby}"))
                    .As(out m_rewardRubyObj)).InRow(Gap.SMALL),
            Kit.Widget(out m_sliderItem),
            Kit.Layers(
                Kit.Note("popup_visitor_hint").Centered().As(out m_hintText),
                Kit.Button("Invite_Btn", "btn_visitor_invite", Tone.Gold, out m_rewardBtn).At(Anchor.Across).Appearing())
                .Tall(Sizes.BUTTON));

    /// <summary>
    /// Its close button also goes to Close, which then returns to the normal view.
    /// </summary>
    private Panel DetailView() =>
        Kit.DialogPanel(Sizes.DIALOG_WIDE,
            Kit.DialogTitle().As(out m_friendNameText),
            Kit.Widget(out m_modelViewItem).Tall(MODEL_HEIGHT),
            Kit.Note().As(out m_friendDescText),
            Kit.CornerClose("Close_Btn", out m_detailCloseBtn));
}
