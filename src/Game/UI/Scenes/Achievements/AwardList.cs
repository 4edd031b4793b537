namespace Velmo.Game.UI;

/// <summary>One tab of the awards screen: a row of tall cards that scrolls sideways.</summary>
public abstract class AwardList : UIComponent
{
    private OnEventHandler? m_obtainRewardEventHandler;

    /// <summary>Lists afresh whatever its own tabs and filter select.</summary>
    public abstract void Rebuild();

    public void SetObtainRewardEventHandler(OnEventHandler? handler) => m_obtainRewardEventHandler = handler;

    /// <summary>Redraws after a reward has been claimed, and passes the news on.</summary>
    public virtual void Refresh() => m_obtainRewardEventHandler.SafeInvoke();
}

/// <inheritdoc/>
public abstract class AwardList<TData, TCard> : AwardList, IListSource where TCard : AwardCard<TData>, new()
{
    private const float CARD_WIDTH = 420f;
    private const float CARD_HEIGHT = 720f;

    private RecyclingList m_scroller = null!;
    private Label m_emptyText = null!;
    private List<TData> m_dataList = [];

    public sealed override void Rebuild()
    {
        m_dataList = [.. SelectEntries()];
        m_emptyText.SetActive(m_dataList.Count == 0);
        m_scroller.Source = this;
        m_scroller.Reload();
        m_scroller.ScrollPosition = 0f;
        RefreshToggleNewNoti();
    }

    public sealed override void Refresh()
    {
        m_scroller.RefreshCells();
        RefreshToggleNewNoti();
        base.Refresh();
    }

    public int GetNumberOfCells(RecyclingList scroller) => m_dataList.Count;

    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => CARD_WIDTH;

    public IListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var card = scroller.GetCellView(Build<TCard>);
        card.Node.Name = $"Cell {dataIndex}";
        card.SetData(dataIndex, m_dataList[dataIndex], Refresh);
        return card;
    }

    protected abstract IEnumerable<TData> SelectEntries();

    protected virtual void RefreshToggleNewNoti()
    {
    }

    /// <summary>The cards, under a line for the list's own tabs.</summary>
    protected Element ListLayout(params ReadOnlySpan<Node> controls) =>
        Kit.Column(
            Kit.CenteredRow(controls),
            Kit.Layers(
                Kit.List(ScrollAxis.Horizontal, out m_scroller).Set(list => list.CentersFewRows = true),
                Kit.Body("awards_empty").Centered().Shadowed().As(out m_emptyText)).Tall(CARD_HEIGHT)).InColumn(justify: 0.5f);
}
