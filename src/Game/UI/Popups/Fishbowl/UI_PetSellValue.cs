namespace Velmo.Game.UI;

/// <summary>What a kind of pet sells for once it is fully grown: the currency's icon and the amount.</summary>
public sealed class UI_PetSellValue : UIComponent
{
    private Image m_iconImg = null!;
    private Label m_amountText = null!;

    public void SetData(FriendPetTableRowData row)
    {
        if (row.SellCurrency is >= ePurchaseCurrencyType.Moonpiece and <= ePurchaseCurrencyType.Shell)
        {
            m_iconImg.Sprite = UI_BudgetItem.IconOf((eBudgetType)row.SellCurrency);
            m_amountText.Text = FishbowlHandler.ScaledSellValue(row)?.ToString() ?? $"{row.SellAmount}";
        }
    }

    protected override Element Layout() => Kit.Amount(Kit.Icon(size: Sizes.ICON_SMALL).As(out m_iconImg), Kit.Value().As(out m_amountText));
}
