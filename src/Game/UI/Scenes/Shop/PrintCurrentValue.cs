namespace Velmo.Game.UI;

/// <summary>Each time its label is shown, writes what so many seconds of Moonpiece, or so many bubbles of Hearts, are worth now.</summary>
public sealed class PrintCurrentValue(eBudgetType budgetType, int seconds) : Component
{
    protected override void OnEnable()
    {
        if (Node is Label label && budgetType is eBudgetType.Moonpiece or eBudgetType.Heart)
        {
            label.Text = ShopGrants.GoodsValue((eRewardType)budgetType, seconds).ToString();
        }
    }
}
