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
public sealed class UI_BuyPopup : UI_ShowcasePopup
{
    private UIButton? m_closeBtn;
    private Element? m_ownedObj;

    /// <summary>A plain card for use inside a screen, with no background and no close button.</summary>
    public bool IsPanel { get; init; }

    /// <summary>A panel that is low enough to stand beside a list.</summary>
    public bool IsCompact { get; init; }

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        if (param is not UI_BuyPopupParam data)
        {
            return;
        }

        Show(data.name, data.sub, data.icon, data.content);
        m_buttonItem.SetData(
            eButtonItemType.PurchaseCurrency,
            data.currencyType,
            data.price,
            data.priceString,
            data.isActiveBtn,
            data.onButtonItemEventHandler);
    }

    /// <summary>Without its button, a panel says that the thing is owned.</summary>
    public void SetActiveButton(bool value)
    {
        m_buttonItem.Node.SetActive(value);
        m_ownedObj?.SetActive(!value);
    }

    /// <summary>Plays a panel's entrance again.</summary>
    public void Reopen()
    {
        Node.SetActive(false);
        Node.SetActive(true);
    }

    protected override Element Layout() => IsPanel ? PanelLayout() : PopupLayout();

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn?.SetClickEvent(Close);
    }

    private Element PopupLayout() => ShowcaseLayout(out m_closeBtn);

    private Element PanelLayout() =>
        Kit.Root(
            Kit.Card(
                Kit.Showcase(Kit.Icon(size: IsCompact ? Sizes.ICON_HUGE : Sizes.HERO).As(out m_iconTex)),
                Kit.Column(
                    (IsCompact ? Kit.Value() : Kit.Heading()).As(out m_nameText),
                    Kit.Body().Tinted(Theme.QuietText).As(out m_subText),
                    Kit.Body().Tinted(Theme.Moonpiece).As(out m_contentText),
                    Kit.Layers(
                        Kit.Widget(new UI_ButtonItem { IsCompact = IsCompact, ShowsShortfall = true }, out m_buttonItem).At(Anchor.Left).Wide(Sizes.FIELD),
                        Kit.Amount(Kit.Icon(Glyphs.Check, Sizes.ICON_TINY).Tinted(Theme.Action), Kit.Name("buy_owned").Tinted(Theme.Action))
                            .At(Anchor.Left).As<Element>(out m_ownedObj))
                        .Tall(IsCompact ? Sizes.BUTTON_SMALL : Sizes.BUTTON))
                    .InColumn(IsCompact ? Gap.SMALL : Gap.LARGE, justify: 0.5f).Grown())
                .InRow(Gap.WIDE).Set(card => card.Style = Panels.Smoked).Named("Content").Appearing());
}
