/*
 * Ties a creature to an event by index, which EventCreationTable matches against the live event.
 */
namespace Velmo.Game.Data;

/// <summary>An event creature and its price in cubes.</summary>
public sealed class EventCreationTableRowData : TableRowData<EventCreationTableRowData>
{
    public int EventIdx { get; private set; }

    public int FriendIdx { get; private set; }

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    public int Price { get; private set; }

    public int ListOrder { get; private set; }

    /// <summary>
    /// The currency doubles as a marker: FriendTableRowData.IsPermanentCommune reads this for
    /// CUBE_EVENT kinds.
    /// </summary>
    public bool IsEventFinalReward => PurchaseCurrency == ePurchaseCurrencyType.Reward;

    public bool IsExistsUnlockConditions => TableMgr.Instance.EventUnlockCondition.IsExists(FriendIdx);
}
