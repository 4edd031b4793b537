/*
 * Shows one quest of a friend's visit and claims its points. SetData joins the table row with the
 * player's own quest of the same index, and keeps the popup and the row for the click that comes
 * later. When QuestClear reports success, the click handler gives the popup its progress and calls
 * SetData again with the next row, so that one widget passes from quest to quest.
 */
namespace Velmo.Game.UI;

/// <summary>One of the visitor's quests, with the button that claims its points.</summary>
public sealed class UI_SurpriseFriendQuestItem : UIComponent
{
    private Panel m_tile = null!;
    private Image m_iconTex = null!;
    private Image m_iconFriendTex = null!;
    private Label m_nameText = null!;
    private Graphic m_progressImg = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UI_SurpriseFriendPopup? m_popup;
    private FriendVisitQuestTableRowData? m_tableRowData;

    /// <summary>Without a row, the widget leaves its place empty.</summary>
    public void SetData(UI_SurpriseFriendPopup? popup, FriendVisitQuestTableRowData? tableRowData)
    {
        m_popup = popup;
        m_tableRowData = tableRowData;
        m_tile.SetActive(tableRowData is not null);
        if (tableRowData is not { } row || User.friendVisit.GetQuestData(row.Index) is not { } quest)
        {
            return;
        }

        // Only a quest type with a target reads targetFriendIdx; for the others target stays null,
        // which clears and hides the second icon below.
        var target = FriendVisitQuestController.HasTarget(row.VisitQuestType) ? Tables.Friend[quest.targetFriendIdx] : null;
        m_iconTex.Sprite = IconUtils.FriendVisit.GetSprite(row.VisitQuestIcon);
        m_iconFriendTex.Sprite = target is null ? null : IconUtils.Friend.GetSprite(target.Icon);
        m_iconFriendTex.SetActive(target is not null);
        m_nameText.Text = row.ToString();
        // The cast makes this a float division, so 3 of 4 fills 0.75, and the clamp holds 5 of 4
        // at 1.
        m_progressImg.FillAmount = Interp.Clamp01((float)quest.amount / row.Amount);
        m_tile.Style = quest.IsComplete ? Panels.Highlight : Panels.Tile;
        m_buttonItem.SetData(eButtonItemType.Text, $"+{row.EarnPoint}", quest.IsComplete, OnClickEvent);
    }

    protected override Element Layout() =>
        new Element().With(Kit.QuestRow(
            Kit.Icon(size: Sizes.BUTTON).As(out m_iconTex),
            out m_nameText,
            out m_progressImg,
            Kit.Icon(size: Sizes.BUTTON).As(out m_iconFriendTex),
            Kit.Widget(new UI_ButtonItem { IsCompact = true, Tone = Tone.Gold }, out m_buttonItem))
            .Named("Root").Appearing().As(out m_tile)).Grown();

    private void OnClickEvent(bool isSuccess)
    {
        if (m_tableRowData is { } row)
        {
            GameMgr.Instance.FriendVisitHandler.QuestClear(row.Index, (isCleared, nextIdx) =>
            {
                if (isCleared)
                {
                    // The old total is worked out backwards: with 50 points now and 10 earned,
                    // progress runs from 40 to 50. That needs the points to be in User.friendVisit
                    // before this callback runs.
                    m_popup?.IncreaseProgress(User.friendVisit.point - row.EarnPoint, User.friendVisit.point);

                    // Off and on again, so that the new quest makes an entrance.
                    m_tile.SetActive(false);
                    // If no row is found for the next index, SetData leaves the tile switched off.
                    SetData(m_popup, Tables.FriendVisitQuest[nextIdx]);
                }
            });
        }
    }
}
