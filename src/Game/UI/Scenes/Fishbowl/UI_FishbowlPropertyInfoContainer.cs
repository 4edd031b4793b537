/*
 * Holds the gauges of one bowl in a card with a management button. SetData rebuilds the gauges and
 * sizes the card to their number, and OnUpdate refreshes them. The gauges have no update of their
 * own, so their values and colour changes advance only through Refresh.
 */
namespace Velmo.Game.UI;

/// <summary>The gauges of a bowl's water, with the button that leads to their care.</summary>
public sealed class UI_FishbowlPropertyInfoContainer : UIComponent
{
    private const float HEIGHT_WITH_TWO = 194f;
    private const float ROW_HEIGHT = 60f;

    private readonly List<UI_FishbowlPropertyInfoItem> m_itemList = [];
    private Element m_gridTransform = null!;
    private UIButton m_manageBtn = null!;
    private OnEventHandler? m_manageBtnClickEventHandler;

    public void SetEventHandler(OnEventHandler handler) => m_manageBtnClickEventHandler = handler;

    public void SetData(FishbowlData data)
    {
        UI_FishbowlPropertyInfoItem.Rebuild(m_itemList, m_gridTransform, data);
        // Must follow Rebuild, as it counts the new gauges. Up to two fit in the base height of
        // 194; a third makes it 194 + 60 = 254.
        CachedRect.Sized(Sizes.FIELD, HEIGHT_WITH_TWO + ROW_HEIGHT * Math.Max(m_itemList.Count - 2, 0));
    }

    public void Refresh() => m_itemList.ForEach(static item => item.Refresh());

    protected override Element Layout() =>
        Kit.Root(Kit.Card(
            Kit.Column().InColumn(Gap.NONE).As(out m_gridTransform),
            Kit.Button("Manage_Btn", "btn_management", Tone.Primary, out m_manageBtn).Compact().Tall(Sizes.TARGET).At(Anchor.Across))
            .InColumn(Gap.SMALL, justify: 0.5f).Padded(new Insets(Gap.LARGE, Gap.SMALL, Gap.LARGE, Gap.MEDIUM)));

    protected override void OnInitialize() => m_manageBtn.SetClickEvent(_ => m_manageBtnClickEventHandler.SafeInvoke());

    protected override void OnUpdate() => Refresh();
}
