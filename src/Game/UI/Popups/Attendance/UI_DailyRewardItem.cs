/*
 * Draws one calendar day in two forms, a quiet collected one and a button, of which SetData shows
 * the one that fits the player's record. Layout creates both and OnInitialize attaches the click,
 * so SetData can be called again whenever the page turns. A click passes the row's index to the
 * handler given with the data; the item itself pays nothing and changes no record.
 */
global using OnDailyRewardItemClickEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>One day of the attendance calendar.</summary>
public sealed class UI_DailyRewardItem : UIComponent
{
    /// <summary>
    /// Slot 0 belongs to the collected form and slot 1 to the button; Layout fills both.
    /// </summary>
    private readonly Image[] m_iconTex = new Image[2];
    private Panel m_rewardedObj = null!;
    private UIButton m_rewardBtn = null!;
    private Panel m_collectedTodayObj = null!;
    private Panel m_dueTodayObj = null!;
    private Label m_dayText = null!;
    private Label m_rewardText = null!;
    private Label m_rewardedText = null!;
    private AttendanceRewardTableRowData? m_tableRowData;
    private OnDailyRewardItemClickEventHandler? m_clickEventHandler;

    /// <summary>The picture of a day's first reward.</summary>
    public static Sprite? IconOf(AttendanceRewardTableRowData row) => row.RewardTypeList.GetSafe(0) switch
    {
        eRewardType.Moonpiece => IconUtils.DailyReward.GetSprite("IC_daily_moon"),
        eRewardType.Heart => IconUtils.DailyReward.GetSprite("IC_daily_heart"),
        eRewardType.Ruby => IconUtils.DailyReward.GetSprite("IC_daily_ruby"),
        eRewardType.Shell => IconUtils.DailyReward.GetSprite("IC_daily_shell"),
        eRewardType.Friend => IconUtils.Friend.GetSprite(Tables.Friend[row.RewardIdxList.GetSafe(0)]?.Icon),
        _ => null,
    };

    public void SetData(AttendanceRewardTableRowData row, OnDailyRewardItemClickEventHandler? handler)
    {
        m_tableRowData = row;
        m_clickEventHandler = handler;

        var isRewarded = User.attendanceReward.IsRewarded(row.Index);
        var isToday = User.attendanceReward.IsToday(row.Index);
        m_rewardedObj.SetActive(isRewarded);
        m_rewardBtn.Node.SetActive(!isRewarded);
        // At most one of the two marks is on: the frame for today once collected, the highlight
        // for today while due. On other days both are off.
        m_collectedTodayObj.SetActive(isToday && isRewarded);
        m_dueTodayObj.SetActive(isToday && !isRewarded);
        // Both forms get the same picture and text, so that showing either needs no further work.
        m_iconTex[0].Sprite = m_iconTex[1].Sprite = IconOf(row);
        m_dayText.Text = Texts.Format("popup_attendance_label01", row.LoginDays);
        // The cell takes the first line; a row whose text has two lines shows the second in the
        // popup's details. This relies on ToString separating its lines with Environment.NewLine.
        m_rewardText.Text = m_rewardedText.Text = row.ToString().Split(Environment.NewLine)[0];
    }

    protected override void OnInitialize() => m_rewardBtn.SetClickEvent(OnRewardBtnClick);

    protected override Element Layout() =>
        Kit.Column(
            Kit.Name().Centered().As(out m_dayText),
            Kit.Well(
                Kit.Layers(
                    Kit.Picture().Tinted(Color.White.WithAlpha(0.35f)).As(out m_iconTex[0]).Pinned(Anchor.Fill),
                    Kit.CheckMark(Sizes.ICON).At(Anchor.Center)).Grown(),
                RewardText().Tinted(Theme.QuietText).As(out m_rewardedText),
                Kit.SelectionFrame().As(out m_collectedTodayObj))
                .InColumn(Gap.NONE, justify: 0.5f).Padded(Gap.MEDIUM).Named("Rewarded").Grown().As(out m_rewardedObj),
            Kit.Cell("Reward_Btn", out m_rewardBtn,
                Kit.Shape("Today", Panels.Highlight).Pinned(Anchor.Fill).As(out m_dueTodayObj).With(Kit.Badge().Spaced(Gap.MEDIUM)),
                Kit.Picture().As(out m_iconTex[1]).Grown(),
                RewardText().As(out m_rewardText)).Grown()).InColumn(Gap.SMALL);

    /// <summary>What the day brings. A collected day keeps it, quieter, so that the calendar still tells its gifts.</summary>
    private static Label RewardText() => Kit.Text(Fonts.Small).Wrapping().Centered().Tall(Sizes.ICON);

    private void OnRewardBtnClick(Node go)
    {
        // Until the first SetData there is no row, and a click does nothing.
        if (m_tableRowData is not null)
        {
            m_clickEventHandler.SafeInvoke(m_tableRowData.Index);
        }
    }
}
