namespace Velmo.Game.UI;

/// <summary>Every achievement, in table order.</summary>
public sealed class UI_AchievementContainer : AwardList<AchievementTableRowData, UI_AchievementItem>
{
    protected override IEnumerable<AchievementTableRowData> SelectEntries() => Tables.Achievement.TableRowDataList;

    protected override Element Layout() => ListLayout(Kit.Body("awards_hint").Shadowed().Tall(Sizes.BUTTON_SMALL + Gap.SMALL));
}
