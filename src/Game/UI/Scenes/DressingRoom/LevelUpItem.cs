namespace Velmo.Game.UI;

/// <summary>A level, what the next one brings, and the button that buys it.</summary>
public abstract class LevelUpItem : UIComponent
{
    protected const float BUTTON_WIDTH = 320f;

    protected UIButton m_okBtn = null!;

    private Label m_levelText = null!;
    private Label m_okBtnCostText = null!;
    private OnEventHandler? m_okBtnEventHandler;

    /// <summary>The handler fires whether or not the wallet covers the cost.</summary>
    public void SetBtnEventHandler(OnEventHandler? handler) => m_okBtnEventHandler = handler;

    /// <summary>The card that holds such an item: a picture, a name, what the level does, and how much of it there is.</summary>
    internal static Panel Card(Sprite? picture, string titleKey, string descKey, Element amount, params ReadOnlySpan<Node> below) =>
        Kit.Card(
        [
            Kit.Row(Kit.Icon(picture, Sizes.ICON_LARGE), Kit.Lines(Kit.Heading(titleKey), Kit.Caption(descKey)).Grown(), amount),
            .. below,
        ]).InColumn(justify: 0.5f).Padded(new Insets(Gap.WIDE, Gap.LARGE));

    protected override void OnInitialize() => m_okBtn.SetClickEvent(_ => m_okBtnEventHandler.SafeInvoke());

    protected Element ItemLayout(Sprite currency, Color accent, Label title, Label gain, Label desc, params ReadOnlySpan<Node> faces) =>
        Kit.Tile(
        [
            Kit.Lines(
                Kit.Row(title, Kit.Tag(Kit.Caption().As(out m_levelText), accent)).InRow(12f),
                Kit.Row(desc, gain.Tinted(accent)).InRow(12f)).InColumn(4f, justify: 0.5f).Grown(),
            Kit.PriceButton("Ok_Btn", currency, out m_okBtn, out m_okBtnCostText).Wide(BUTTON_WIDTH),
            .. faces,
        ]).InRow().Padded(new Insets(Gap.LARGE, Gap.MEDIUM));

    protected void ShowLevel(int level, ePurchaseCurrencyType currency, BigInteger cost)
    {
        m_levelText.Text = $"LV.{level}";
        Kit.ShowPrice(m_okBtn, m_okBtnCostText, cost, User.wallet.IsEnough(currency, cost));
    }
}
