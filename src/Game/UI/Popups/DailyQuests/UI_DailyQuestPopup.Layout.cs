/*
 * Builds the popup's four views in one dialog: the board, the change offer, its result and the
 * explanation. The last three start hidden, and ShowView later switches between them by the panel
 * fields set here. All are built at once, so OnInitialize can wire every button before its view is
 * first shown. Several views reuse a child name such as Close_Btn, so the fields, not the names,
 * tell their buttons apart.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_DailyQuestPopup
{
    /// <summary>
    /// A minimum only: the row also grows, so a taller window gives the list more height.
    /// </summary>
    private const float BOARD_HEIGHT = 640f;
    /// <summary>
    /// The smallest width and height of the creature's picture on the board.
    /// </summary>
    private const float PORTRAIT = 120f;

    /// <summary>
    /// The board stands from the currency strip to the menu, so that in a window squarer than wide screen the list shows more
    /// quests rather than scrolling under an empty band.
    /// </summary>
    private static readonly Anchor s_upright = new(new Vector2(0.5f, 0f), new Vector2(0.5f, 1f));

    protected override Element Layout() =>
        Kit.DialogWithBudget(out m_backgroundBtn, out m_budgetContainer,
            BoardView().As(out m_boardObj),
            ChangeView().Named("Change").Hidden().As(out m_changePopupObj),
            ChangeResultView().Named("ChangeResult").Hidden().As(out m_changeResultPopupObj),
            ExplanationView().Named("Explanation").Hidden().As(out m_explainPopupObj));

    /// <summary>
    /// One line of the explanation. The icon may be null, as the parameter's type allows.
    /// </summary>
    private static Element Step(Sprite? icon, string key) => Kit.Tile(Kit.Icon(icon, Sizes.BUTTON), Kit.Body(key).Grown()).InRow(Gap.LARGE);

    /// <summary>
    /// A heading row above two columns, with the creature at a fixed width and the list taking what
    /// remains. The minimum size has 0 for its width, so only the height is held.
    /// </summary>
    private Panel BoardView() =>
        Kit.DialogPanel(Sizes.DIALOG_FULL,
            Kit.Row(
                Kit.Heading("popup_daily_quest_title"),
                Kit.IconButton("Question_Btn", Glyphs.Help, Tone.Quiet, out m_questionBtn, Sizes.TARGET),
                Kit.Spacer(),
                Kit.Caption("popup_daily_quest_time_left"),
                Kit.Name().Wide(Sizes.ICON_HUGE).With(new CountdownText { ShowsHours = true }, out m_remainTimeText),
                Kit.IconButton("Close_Btn", Glyphs.Close, Tone.Quiet, out m_closeBtn, Sizes.TARGET)),
            Kit.Row(
                FriendOfTheDay().Wide(Sizes.FIELD),
                Kit.List(ScrollAxis.Vertical, out m_scroller).Set(list => list.Spacing = Gap.SMALL).Grown())
                .InRow(Gap.LARGE).Set(board => board.MinSize = new Vector2(0f, BOARD_HEIGHT)).Grown())
            .Padded(Gap.WIDE).At(s_upright);

    /// <summary>
    /// The special action's icon and its check mark lie on top of each other, and Refresh shows one
    /// of the two depending on whether the action is owned. The Shell amount is written once, when
    /// the layout is built, as it comes from the handler's reward figure and not from the board.
    /// The slider and the reward button below are set by ShowCompletion.
    /// </summary>
    private Panel FriendOfTheDay() =>
        Kit.Well(
            Kit.Caption("popup_daily_quest_friend").Centered(),
            Kit.Showcase(Kit.Picture(Icons.Friend).Named("Icon").Set(FillsShowcase).As(out m_iconTex)).Grown(),
            Kit.Value().Centered().As(out m_nameText),
            Kit.Button("Change_Btn", "btn_daily_quest_change", Tone.Quiet, out m_changeBtn).Compact().Tall(Sizes.TARGET),
            Kit.Divider(),
            Kit.Caption("popup_daily_quest_reward").Centered(),
            Kit.Row(
                Kit.Prize(
                    Kit.Layers(Kit.Icon().As(out m_communeIconTex), Kit.CheckMark().As(out m_communeDoneObj)).Sized(Sizes.ICON),
                    Kit.Text(Fonts.Small, "popup_daily_quest_special")),
                Kit.Prize(Kit.Icon(Icons.Shell), Kit.Text(Fonts.Small).Saying($"{DailyQuestHandler.SHELL_REWARD_AMOUNT}"))),
            Kit.Widget(out m_sliderItem),
            Kit.Button("FinalReward_Btn", "btn_get_reward", Tone.Gold, out m_rewardBtn).At(Anchor.Across)).InColumn(12f);

    /// <summary>The friend grows with the room that a tall board leaves it, from its usual size up to a portrait's.</summary>
    private static void FillsShowcase(Image icon)
    {
        // The single argument sets both sides, so the picture never asks for less than 120 by 120.
        // Growth beyond that is capped by MaxWidth.
        icon.MinSize = new Vector2(PORTRAIT);
        icon.MaxWidth = Sizes.PORTRAIT;
        icon.Grown();
    }

    /// <summary>
    /// The advert button and the countdown share a row but are not shown together, as
    /// RefreshAdvertOffer activates one at most. The countdown takes a button's width, so it can
    /// stand in the advert button's place beside the Ruby button.
    /// </summary>
    private Panel ChangeView() =>
        Kit.DialogPanel(Sizes.DIALOG,
            Kit.DialogTitle("popup_daily_quest_change_title"),
            Kit.Showcase(Kit.Icon(size: Sizes.PORTRAIT).As(out m_changePopupIconTex)),
            Kit.Value().Tinted(Theme.Moonpiece).As(out m_changePopupNameText),
            Kit.Body("popup_daily_quest_change_desc"),
            Kit.CenteredRow(
                Kit.Widget(out m_changePopupAdsBtn),
                Kit.Lines(
                    Kit.Caption("popup_daily_quest_change_wait").Centered(),
                    Kit.Name().Centered().With(new CountdownText { ShowsHours = true }, out m_changePopupAdsBtnCooldownTimeText))
                    .Wide(Sizes.BUTTON_WIDTH).As(out m_changePopupCooldownObj),
                Kit.Widget(out m_changePopupOkBtn)),
            Kit.CornerClose("Close_Btn", out m_changePopupCloseBtn));

    /// <summary>
    /// The OK button and the corner close both lead to Close, which from this view returns to the
    /// board.
    /// </summary>
    private Panel ChangeResultView() =>
        Kit.DialogPanel(Sizes.DIALOG,
            Kit.DialogTitle("popup_daily_quest_friend"),
            Kit.Showcase(Kit.Layers(Kit.Rays(Theme.Moonpiece), Kit.Icon(size: Sizes.PORTRAIT).As(out m_changeResultPopupIconTex))),
            Kit.Value().Tinted(Theme.Moonpiece).As(out m_changeResultPopupNameText),
            Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_changeResultPopupOkBtn),
            Kit.CornerClose("Close_Btn", out m_changeResultPopupCloseBtn));

    /// <summary>
    /// Three fixed steps that need no data, so nothing fills this view when it opens.
    /// </summary>
    private Panel ExplanationView() =>
        Kit.DialogPanel(Sizes.DIALOG,
            Kit.DialogTitle("popup_daily_quest_title"),
            Step(Icons.Heart, "popup_daily_quest_help1"),
            Step(Icons.Shell, "popup_daily_quest_help2"),
            Step(IconUtils.DailyQuest.GetSprite("quest_time"), "popup_daily_quest_help3"),
            Kit.CornerClose("Close_Btn", out m_explainPopupCloseBtn));
}
