/*
 * Shows the daily quest's creature inside a progress ring and reports a click with that creature's
 * index. The icon comes from the data given to SetData, but the ring reads the progress from
 * DailyQuestHandler at every update, so it moves without new data.
 */
global using OnNoticeItemClickEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

public sealed record UI_NoticeItemData(UserDailyQuestData dailyQuestData, OnNoticeItemClickEventHandler clickEventHandler);

/// <summary>The creature of the day, in a ring that fills as its quests are done.</summary>
public sealed class UI_NoticeItem : UIComponent
{
    private UIButton m_itemBtn = null!;
    private Image m_iconTex = null!;
    private Graphic m_percentImg = null!;
    private Panel m_newNotiObj = null!;
    private UI_NoticeItemData? m_data;

    public void SetData(UI_NoticeItemData data)
    {
        m_data = data;
        // An index without a table row leaves the icon that was there before.
        if (Tables.Friend[data.dailyQuestData.friendIdx] is { } row)
        {
            m_iconTex.Sprite = IconUtils.Friend.GetSprite(row.Icon);
        }

        RefreshPercentText();
    }

    public void SetNewNoti(bool value) => m_newNotiObj.SetActive(value);

    protected override Element Layout() =>
        Kit.RoundButton("Notice", out m_itemBtn, Sizes.BUTTON_ROUND,
            Kit.Icon(Icons.Friend, Sizes.BUTTON).As(out m_iconTex),
            Kit.ProgressRing(out m_percentImg),
            Kit.FootTag("hud_daily_quest", Theme.Action),
            Kit.Badge().Hidden().As(out m_newNotiObj));

    /// <summary>
    /// The lambda reads the current data at each click, and does nothing while there is none.
    /// </summary>
    protected override void OnInitialize() =>
        m_itemBtn.SetClickEvent(_ => m_data?.clickEventHandler.SafeInvoke(m_data.dailyQuestData.friendIdx));

    protected override void OnUpdate() => RefreshPercentText();

    private void RefreshPercentText() => m_percentImg.FillAmount = GameMgr.Instance.DailyQuestHandler.Progress;
}
