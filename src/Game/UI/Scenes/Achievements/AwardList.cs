namespace Velmo.Game.UI;

/// <summary>One tab of the awards screen: a row of tall cards that scrolls sideways.</summary>
public abstract class AwardList<TData, TCard> : UIComponent, IListSource where TCard : AwardCard<TData>, new()
{
    private const float CARD_WIDTH = 420f;
    private const float CARD_HEIGHT = 720f;

    private RecyclingList m_scroller = null!;
    private Label m_emptyText = null!;
    private List<TData> m_dataList = [];
    private OnEventHandler? m_obtainRewardEventHandler;

    public void SetObtainRewardEventHandler(OnEventHandler? handler) => m_obtainRewardEventHandler = handler;

    public void SetData(IEnumerable<TData> dataList)
    {
        m_dataList = [.. dataList];
        m_emptyText.SetActive(m_dataList.Count == 0);
        m_scroller.Source = this;
        m_scroller.Reload();

        // Among a hundred cards, the one that waits to be claimed would be lost: the list opens at the first such.
        if (m_dataList.FindIndex(IsClaimable) is > 0 and var waiting)
        {
            m_scroller.JumpTo(waiting);
        }
    }

    /// <summary>Redraws after a reward has been claimed, and passes the news on.</summary>
    public virtual void Refresh()
    {
        m_scroller.RefreshCells();
        m_obtainRewardEventHandler.SafeInvoke();
    }

    public int GetNumberOfCells(RecyclingList scroller) => m_dataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CARD_WIDTH;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var card = scroller.CellFor<TCard>(dataIndex);
        card.SetObtainRewardEventHandler(Refresh);
        card.SetData(dataIndex, m_dataList[dataIndex]);
        return card;
    }

    /// <summary>Whether a card has a reward that can be claimed now.</summary>
    protected virtual bool IsClaimable(TData data) => false;

    /// <summary>The cards, under a line for the list's own tabs.</summary>
    protected Element ListLayout(params ReadOnlySpan<Node> controls) =>
        Kit.Column(
            Kit.CenteredRow(controls),
            Kit.Layers(
                Kit.List(ScrollAxis.Horizontal, out m_scroller).Set(list => list.CentersFewRows = true),
                Kit.Body("awards_empty").Centered().Shadowed().As(out m_emptyText)).Set(cards => cards.MinSize = new Vector2(0f, CARD_HEIGHT)).Grown()).InColumn(justify: 0.5f);
}
