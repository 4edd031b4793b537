/*
 * Shows the state of one bowl's food on a button and passes clicks to the handler. SetData chooses
 * the bowl, and OnUpdate then calls Refresh, so hunger and the amount are followed without any
 * notice from outside. The hunger highlight is set each time, while the labels are rewritten only
 * when the amount differs from the one last shown.
 */
namespace Velmo.Game.UI;

/// <summary>The button that feeds a bowl. It shows the portions left, and lights up while a pet is hungry.</summary>
public sealed class UI_FishbowlFoodItem : UIComponent
{
    private UIButton m_itemBtn = null!;
    private Element m_highlightObj = null!;
    private Label m_countText = null!;
    private Element m_adsTagObj = null!;
    private FishbowlData? m_fishbowlData;
    private OnEventHandler? m_clickEventHandler;
    /// <summary>
    /// Starts at -1 so that a first amount of 0 still counts as a change and sets up the labels.
    /// </summary>
    private int m_shownAmount = -1;

    public void SetEventHandler(OnEventHandler handler) => m_clickEventHandler = handler;

    public void SetData(FishbowlData data)
    {
        m_fishbowlData = data;
        Refresh();
    }

    public void Refresh()
    {
        if (m_fishbowlData is null)
        {
            return;
        }

        m_highlightObj.SetActive(GameMgr.Instance.FishbowlHandler.IsHungryFish(m_fishbowlData.idx));
        if (m_shownAmount != m_fishbowlData.foodData.amount)
        {
            m_shownAmount = m_fishbowlData.foodData.amount;
            m_countText.Text = Texts.Format("fishbowl_food_count", m_shownAmount);
            // The count and the advert row take turns: going from 2 to 1 only changes the number,
            // while going from 1 to 0 hides the count and shows the refill row.
            m_countText.SetActive(m_shownAmount > 0);
            m_adsTagObj.SetActive(m_shownAmount <= 0);
        }
    }

    protected override Element Layout() =>
        Kit.Root(Kit.Pressable("Food_Btn", Panels.Glass with { Radius = Panels.Cell.Radius }, out m_itemBtn,
            Kit.SelectionFrame().With(Kit.Badge().Pulsing()).Hidden().As<Element>(out m_highlightObj),
            Kit.Icon(Icons.PetFood, Sizes.ICON_LARGE),
            Kit.Lines(
                Kit.Heading("fishbowl_feed"),
                Kit.Caption().As(out m_countText),
                Kit.Row(Kit.Icon(Icons.Advert, Sizes.ICON_TINY), Kit.Caption("fishbowl_food_refill").Tinted(Theme.Moonpiece))
                    .InRow(Gap.SMALL).As(out m_adsTagObj)).Grown())
            .InRow(Gap.LARGE).Padded(Gap.LARGE));

    protected override void OnInitialize() => m_itemBtn.SetClickEvent(_ => m_clickEventHandler.SafeInvoke());

    protected override void OnUpdate() => Refresh();
}
