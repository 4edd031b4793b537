namespace Velmo.Game.UI;

public sealed class UI_BuyPopupParam : UIBaseParam
{
    public string name = "";
    public string sub = "";
    public Sprite? icon;
    public string content = "";
    public ePurchaseCurrencyType currencyType;
    public long price;
    public string priceString = "";
    public bool isActiveBtn;

    /// <summary>Is told whether the wallet holds the price. Paying, and closing the popup, are up to it.</summary>
    public OnButtonItemEventHandler? onButtonItemEventHandler;
}

/// <summary>A purchase card: a popup, or a panel that a screen keeps and sets up itself.</summary>
[UIResourcePath("UI/Popup/UI_BuyPopup")]
public sealed class UI_BuyPopup : UIPopup
{
    private Label m_nameText = null!;
    private Label m_subText = null!;
    private Image m_iconTex = null!;
    private Label m_contentText = null!;
    private UI_ButtonItem m_buttonItem = null!;
    private UIButton? m_closeBtn;

    /// <summary>A plain card for use inside a screen, with no background and no close button.</summary>
    public bool IsPanel { get; init; }

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_BuyPopupParam data)
        {
            return;
        }

        m_nameText.Text = data.name;
        m_subText.ShowIfAny(data.sub);
        m_iconTex.Sprite = data.icon;
        m_contentText.ShowIfAny(data.content);
        m_buttonItem.SetData(
            eButtonItemType.PurchaseCurrency,
            data.currencyType,
            data.price,
            data.priceString,
            data.isActiveBtn,
            data.onButtonItemEventHandler);
    }

    public void SetActiveButton(bool value) => m_buttonItem.Node.SetActive(value);

    protected override Element Layout() => IsPanel ? PanelLayout() : PopupLayout();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn?.SetClickEvent(Close);
    }

    private Element PopupLayout() =>
        Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle().As(out m_nameText),
            Kit.Showcase(Kit.Icon(size: Sizes.PORTRAIT).As(out m_iconTex)),
            Kit.Value().Tinted(Theme.Moonpiece).As(out m_subText),
            Kit.Body().As(out m_contentText),
            Kit.Widget(out m_buttonItem),
            Kit.CornerClose("Close_Btn", out m_closeBtn));

    private Element PanelLayout() =>
        Kit.Root(
            Kit.Card(
                Kit.Row(
                    Kit.Icon(size: Sizes.ICON_HUGE).As(out m_iconTex),
                    Kit.Lines(Kit.Value().As(out m_nameText), Kit.Caption().Tinted(Theme.Moonpiece).As(out m_subText)).Grown()),
                Kit.Note().As(out m_contentText),
                Kit.Widget(out m_buttonItem).At(Anchor.Across)).Named("Content").Appearing());
}
