/*
 * Draws one quest row: icon, text, progress bar and the Heart reward with its button or check
 * mark. SetData keeps the list position and the data, and Refresh draws from them. Progress is not
 * part of that data but is read from the player's record on each redraw, so RefreshCellView picks
 * up changes without a new SetData. A click goes to the handler in the data, which does the
 * granting.
 */
global using OnDailyQuestObtainHeartEventHandler = System.Action<int, int>;

namespace Velmo.Game.UI;

public sealed record UI_DailyQuestItemData(
    DailyQuestTableRowData dailyQuestTableRowData, OnDailyQuestObtainHeartEventHandler obtainHeartEventHandler);

/// <summary>One of the day's quests, with the Hearts that it pays.</summary>
public sealed class UI_DailyQuestItem : UICellView
{
    private const float COLLECTED_OPACITY = 0.6f;
    private const float AMOUNT_WIDTH = 120f;

    private Panel m_tile = null!;
    private Image m_iconTex = null!;
    private Label m_descText = null!;
    private Graphic m_progressImg = null!;
    private Element m_rewardObj = null!;
    private Label m_rewardBtnAmountText = null!;
    private UIButton m_rewardBtn = null!;
    private Panel m_rewardBtnDoneObj = null!;

    public UI_DailyQuestItemData? Data { get; private set; }

    /// <summary>
    /// Lets the popup start its Heart effect from where the button stands.
    /// </summary>
    public UIButton RewardBtn => m_rewardBtn;

    public void SetData(int dataIndex, UI_DailyQuestItemData data)
    {
        DataIndex = dataIndex;
        Data = data;
        Refresh();
    }

    public override void RefreshCellView() => Refresh();

    public void Refresh()
    {
        // The row is left as it was when there is no data yet, or when the player's record has no
        // entry for this quest.
        if (Data?.dailyQuestTableRowData is not { } row || User.dailyQuest.GetQuestData(row.Index) is not { } quest)
        {
            return;
        }

        var isObtainable = GameMgr.Instance.DailyQuestHandler.IsObtainableHeart(row.Index);
        m_iconTex.Sprite = IconUtils.DailyQuest.GetSprite(row.Icon);
        m_descText.Text = row.ToString();
        // The cast keeps the fraction, and the clamp stops the bar at full: 3 of 4 gives 0.75, and
        // 5 of 4 gives 1.
        m_progressImg.FillAmount = Interp.Clamp01((float)quest.amount / row.Amount);
        m_rewardBtnAmountText.Text = DailyQuestHandler.HeartsOf(row).ToString();
        m_rewardBtn.SetInteractable(isObtainable);

        // A collected reward keeps its room, so that the bar stays as long as its neighbours'.
        m_rewardObj.Opacity = quest.IsCompleteAndReward ? 0f : 1f;
        // The reward stays active and laid out while invisible, so its input has to be switched
        // off separately.
        m_rewardObj.TakesInput = !quest.IsCompleteAndReward;
        m_rewardBtnDoneObj.SetActive(quest.IsCompleteAndReward);
        // The highlight marks a reward waiting to be collected; one already collected shows as a
        // dimmed tile.
        m_tile.Style = isObtainable ? Panels.Highlight : Panels.Tile;
        m_tile.Opacity = quest.IsCompleteAndReward ? COLLECTED_OPACITY : 1f;
    }

    protected override Element Layout() =>
        Kit.Root(Kit.QuestRow(
            Kit.Icon(size: Sizes.BUTTON).As(out m_iconTex),
            out m_descText,
            out m_progressImg,
            Kit.Layers(
                Kit.Row(
                    Kit.Amount(Kit.Icon(Icons.Heart, Sizes.ICON_TINY), Kit.Name().Wide(AMOUNT_WIDTH).As(out m_rewardBtnAmountText)),
                    Kit.Button("Reward_Btn", "btn_get_reward", Tone.Gold, out m_rewardBtn).Compact()).As(out m_rewardObj),
                Kit.CheckMark().At(Anchor.Right).As(out m_rewardBtnDoneObj))).As(out m_tile));

    protected override void OnInitialize() => m_rewardBtn.SetClickEvent(OnRewardBtnClick);

    /// <summary>
    /// Passes the quest's table index first and its position in the list second; the handler needs
    /// the position to find this cell again.
    /// </summary>
    private void OnRewardBtnClick(Node go) => Data?.obtainHeartEventHandler.SafeInvoke(Data.dailyQuestTableRowData.Index, DataIndex);
}
