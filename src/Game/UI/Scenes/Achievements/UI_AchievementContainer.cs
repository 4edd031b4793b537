/*
 * Lists a card for each achievement, and tells the base list which ones have a reward waiting, so
 * that it can open there.
 */
namespace Velmo.Game.UI;

/// <summary>The cards of the achievements.</summary>
public sealed class UI_AchievementContainer : AwardList<UI_AchievementItemData, UI_AchievementItem>
{
    protected override bool IsClaimable(UI_AchievementItemData data) =>
        GameMgr.Instance.AchievementHandler.IsRewardOf(data.achievementTableRowData.Index);

    protected override Element Layout() => ListLayout(Kit.Body("awards_hint").Shadowed().Tall(Sizes.BUTTON_SMALL + Gap.SMALL));
}
