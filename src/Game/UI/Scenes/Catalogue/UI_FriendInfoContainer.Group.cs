/*
 * Fills the page for a group creature, which has levels where a single creature has copies.
 * ShowGroup is the entry, called from Refresh; it reads the owned state and level once and passes
 * them to ShowGauge and ShowNextLevels, so that gauge, bonus items and button agree. MAX_LEVEL and
 * PIECES_PER_LEVEL come in through the static using.
 */
using static Velmo.Game.Data.UserGroupFriendData;

namespace Velmo.Game.UI;

// The view of a group creature.
public sealed partial class UI_FriendInfoContainer
{
    private static UI_BonusItemData BonusOf(GroupFriendTableRowData row, GroupFriendLevelingTableRowData leveling)
    {
        // An offline limit is extended by a time, so its value comes from BonusTime and is shown
        // without a percent format; other effects use Bonus as a percentage.
        var isTime = row.EffectType == eGroupFriendEffectType.EXPAND_OFFLINE_LIMIT;
        return new UI_BonusItemData
        {
            level = leveling.Level,
            isAddType = leveling.IsAddType,
            icon = IconUtils.GroupFriend.GetSprite(row.Icon),
            bonus = isTime ? leveling.BonusTime : leveling.Bonus,
            isPercentFormat = !isTime,
        };
    }

    private void ShowGroup(GroupFriendTableRowData row)
    {
        var owned = User.groupFriend.FindGroupFriend(row.Index);
        var level = User.groupFriend.GetGroupFriendLevel(row.Index);
        // A group that is not owned gives null here and so counts as not at the top.
        var isMax = owned is { IsMaxLevel: true };
        m_nameText.Key = row.TextcodeName;
        m_amountText.Text = row.LevelText;
        m_swimmingIcon.SetActive(false);
        m_specialView.bonusText.Text = row.EffectDescriptionBonusValue;
        m_specialView.descText.Text = row.EffectDescriptionSummary;
        m_modelViewItem.SetData(row);
        ShowGauge(row, level, isMax);
        ShowNextLevels(row, level);
        // The top level is tested first, then ownership: a group not yet owned is created, an
        // owned one is upgraded. The button is live only below the top and with enough pieces.
        var key = isMax ? "panel_level_max2" : owned is null ? "btn_creation" : "btn_upgrade";
        m_specialView.ShowButton(Texts.Get(key), isLive: !isMax && row.HasPiecesForLevel);
    }

    private void ShowGauge(GroupFriendTableRowData row, int level, bool isMax)
    {
        // At the top there is no next level, so the gauge stays on the last step. With a top level
        // of 10, level 4 reads LV 4 to LV 5, and level 10 reads LV 9 to LV 10.
        var from = isMax ? MAX_LEVEL - 1 : level;
        m_specialView.gaugeFromLevelText.Text = $"LV {from}";
        m_specialView.gaugeToLevelText.Text = $"LV {from + 1}";
        m_specialView.gaugeMaxObj.SetActive(isMax);
        if (isMax)
        {
            m_specialView.gaugeSlider.SetData(0f, Texts.Get("panel_level_max1"));
        }
        else
        {
            m_specialView.gaugeSlider.SetData(User.groupFriend.GetPieceCount(row.Index), (long)PIECES_PER_LEVEL);
        }
    }

    /// <summary>The levels after the present one or, near the top, the last ones.</summary>
    private void ShowNextLevels(GroupFriendTableRowData row, int level)
    {
        // Capped so that the items never run past the top. With three items and a top level of 10,
        // level 4 starts at 5 and shows 5, 6, 7; level 9 starts at min(9, 7) + 1 = 8 and shows 8,
        // 9, 10.
        var first = Math.Min(level, MAX_LEVEL - m_specialView.bonusItemList.Count) + 1;
        foreach (var (i, item) in m_specialView.bonusItemList.Index())
        {
            if (Tables.GroupFriendLeveling.Find(row.Index, first + i) is { } leveling)
            {
                item.SetData(BonusOf(row, leveling));
            }
        }
    }

    private sealed class SpecialView : ViewBase
    {
        /// <summary>
        /// Filled by the layout; its count decides how many levels ShowNextLevels looks up.
        /// </summary>
        public readonly List<UI_BonusItem> bonusItemList = [];
        public UI_SliderItem gaugeSlider = null!;
        public Label gaugeFromLevelText = null!;
        public Label gaugeToLevelText = null!;
        public Image gaugeMaxObj = null!;
        public Label bonusText = null!;
        public Label descText = null!;
    }
}
