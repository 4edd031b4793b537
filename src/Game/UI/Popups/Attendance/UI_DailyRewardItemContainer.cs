/*
 * Shows a season's rows five at a time in a fixed set of cells that are refilled, not rebuilt, as
 * the page turns. SetData stores the rows and picks the starting page; the arrows, Refresh and
 * SetData meet in SetPageNum, which clamps the number, fills the cells, hides the arrows at the
 * ends and reports the page. Handlers have to be set before SetData, or the first page goes
 * unreported and its cells get no click handler.
 */
global using OnDailyRewardItemPageChangedEventHandler = System.Action<int>;

namespace Velmo.Game.UI;

/// <summary>A season's days, a page at a time.</summary>
public sealed class UI_DailyRewardItemContainer : UIComponent
{
    public const int CELL_PER_ROW = 5;
    public const int DAYS_PER_SEASON = 20;

    private readonly List<UI_DailyRewardItem> m_dailyRewardItemList = [];
    private UIButton m_leftBtn = null!;
    private UIButton m_rightBtn = null!;
    private IReadOnlyList<AttendanceRewardTableRowData> m_tableRowDataList = [];
    private int m_pageNum = 1;
    private OnDailyRewardItemPageChangedEventHandler? m_pageChangedEventHandler;
    private OnDailyRewardItemClickEventHandler? m_itemClickEventHandler;

    /// <summary>
    /// Whole pages: 20 rows give 4, and an empty list gives 0.
    /// </summary>
    public int MaxPageNum => m_tableRowDataList.Count / CELL_PER_ROW;

    public void SetEventHandler(OnDailyRewardItemPageChangedEventHandler? handler, OnDailyRewardItemClickEventHandler? clickHandler)
    {
        m_pageChangedEventHandler = handler;
        m_itemClickEventHandler = clickHandler;
    }

    /// <summary>Opens the season at today's page, or at its first if today is not in it.</summary>
    public void SetData(int season, IReadOnlyList<AttendanceRewardTableRowData> tableRowDataList)
    {
        m_tableRowDataList = tableRowDataList;
        var today = tableRowDataList.FirstOrDefault(row => User.attendanceReward.IsToday(row.Index));
        // Row indexes run from 1 across the seasons. Index 27 in season 2 gives 27 - 1 - 20 = 6,
        // and 6 / 5 + 1 is page 2.
        var position = today is null ? 0 : Math.Max(0, today.Index - 1 - (season - 1) * DAYS_PER_SEASON);
        SetPageNum(position / CELL_PER_ROW + 1);
    }

    /// <param name="num">Counted from 1.</param>
    public void SetPageNum(int num)
    {
        // The lower bound is applied last, so an empty list still gives page 1 instead of 0.
        m_pageNum = Math.Max(1, Math.Min(num, MaxPageNum));
        foreach (var (item, row) in m_dailyRewardItemList.Zip(m_tableRowDataList.Skip((m_pageNum - 1) * CELL_PER_ROW)))
        {
            item.SetData(row, m_itemClickEventHandler);
        }

        m_leftBtn.Node.SetActive(m_pageNum > 1);
        m_rightBtn.Node.SetActive(m_pageNum < MaxPageNum);
        m_pageChangedEventHandler.SafeInvoke(m_pageNum);
    }

    /// <summary>
    /// Draws the same page again, for when a day's record has changed; the page handler is called
    /// here too.
    /// </summary>
    public void Refresh() => SetPageNum(m_pageNum);

    protected override void OnInitialize()
    {
        m_leftBtn.SetClickEvent(OnLeftBtnClick);
        m_rightBtn.SetClickEvent(OnRightBtnClick);
    }

    protected override Element Layout() =>
        Kit.Row(
        [
            Arrow("Left_Btn", Glyphs.Left, out m_leftBtn),
            .. Kit.Widgets(CELL_PER_ROW, m_dailyRewardItemList).Cast<Element>().Select(item => item.Grown()),
            Arrow("Right_Btn", Glyphs.Right, out m_rightBtn),
        ]);

    /// <summary>Its place stays when it is hidden, so that the days do not shift from page to page.</summary>
    private static Element Arrow(string name, Sprite glyph, out UIButton button) =>
        Kit.Layers(Kit.IconButton(name, glyph, Tone.Quiet, out button, Sizes.BUTTON_SMALL)).Wide(Sizes.BUTTON_SMALL);

    private void OnLeftBtnClick(Node go) => SetPageNum(m_pageNum - 1);

    private void OnRightBtnClick(Node go) => SetPageNum(m_pageNum + 1);
}
