/*
 * Builds the awards screen: budgets, a header with title, tabs and buttons, and three lists
 * stacked in one place. The lists start hidden until OnToggleClick shows one. The tabs must keep
 * the order of eViewType, because a tab's position is turned into a view.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_AchievementScene
{
    protected override Element Layout() =>
        Kit.Screen(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(
                Kit.Widget(out m_titleItem),
                Kit.Widget(new("awards_tab_achievements", "awards_tab_friendship", "awards_tab_bowls"), out m_toggleContainer),
                Kit.Row(
                    Kit.Button("Collection_Btn", Tone.Quiet, out m_collectionBtn,
                        Kit.Icon(Icons.Friend, Sizes.ICON_SMALL), Kit.ButtonText(Tone.Quiet, "collection_title")).Compact(),
                    ExitButton())),
            Kit.Layers(
                Kit.Widget(out m_achievementContainer).Hidden(),
                Kit.Widget(out m_communeAchievementContainer).Hidden(),
                Kit.Widget(out m_fishbowlAchievementContainer).Hidden()).Grown());
}
