/*
 * Shows the current friendship bonus, the button for the next level and a preview of the levels
 * ahead. Refresh reads the level from User and the bonus and cost from Formula, then fills the
 * preview items from BonusOf, so it must run again after a level-up or a change in hearts.
 */
namespace Velmo.Game.UI;

/// <summary>The bubble bonus of the friendship level, and what the next three levels bring.</summary>
public sealed class UI_FriendshipInfoContainer : UIComponent
{
    private const int LEVELS_AHEAD = 3;

    /// <summary>
    /// Filled by Kit.Widgets in Layout, and reused by each Refresh.
    /// </summary>
    private readonly List<UI_BonusItem> m_bonusItemList = [];
    private Label m_amountText = null!;
    private UI_FriendshipInfoItem m_friendshipInfoItem = null!;

    private static float BonusPerLevel => GameConfig.Balance.CommuneLevelBonus;

    public void SetData(OnEventHandler? levelUpgradeEventHandler)
    {
        m_friendshipInfoItem.SetBtnEventHandler(levelUpgradeEventHandler);
        Refresh();
    }

    public void Refresh()
    {
        var level = User.commune.communeLevel;
        m_amountText.Text = $"{Util.String.Percent(Formula.CommuneBonus())}%";
        m_friendshipInfoItem.SetData(new UI_FriendshipInfoItemData(
            level, $"× {Util.String.Percent(BonusPerLevel)}%", Formula.CommuneNextCost(), User.commune.IsMaxLevel));

        // The preview stops at the top level and does not run past it. With a maximum of 50, level
        // 10 shows 11 to 13, while level 49 gives min(47, 49) + 1 = 48 and shows 48 to 50.
        var first = Math.Min(Tables.CommuneUnlockLevel.MaxLevel - LEVELS_AHEAD, level) + 1;
        for (var i = 0; i < m_bonusItemList.Count; i++)
        {
            m_bonusItemList[i].SetData(BonusOf(first + i));
        }
    }

    protected override Element Layout() =>
        LevelUpItem.Card(IconUtils.Actor.GetSprite("IC_character2"), "avatar_friendship_title", "avatar_friendship_desc",
            Kit.Amount(Kit.Icon(Icons.Heart, Sizes.ICON_SMALL), Kit.Heading().Tinted(Theme.Heart).As(out m_amountText)),
            Kit.Widget(out m_friendshipInfoItem),
            Kit.Caption("avatar_friendship_ahead"),
            Kit.Row([.. Kit.Widgets(LEVELS_AHEAD, m_bonusItemList).Cast<Element>().Select(item => item.Grown())]));

    /// <summary>
    /// The bonus is the total at that level and not the step to it: at 0.05 per level, level 12
    /// gives 0.6. A level without a lesson has no icon.
    /// </summary>
    private static UI_BonusItemData BonusOf(int level)
    {
        var lesson = Tables.CommuneUnlockLevel.Find(level);
        return new UI_BonusItemData
        {
            level = level,
            isAddType = lesson is not null,
            icon = lesson is null ? null : IconUtils.Friend.GetSprite(Tables.Friend[lesson.FriendIdx]?.Icon),
            bonus = BonusPerLevel * level,
            isPercentFormat = true,
        };
    }
}
