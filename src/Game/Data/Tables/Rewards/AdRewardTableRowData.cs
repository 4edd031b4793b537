/*
 * Holds one advert offer: the wait in seconds between offers, the type and amount of the reward,
 * and the text keys and icon that present it.
 */
namespace Velmo.Game.Data;

/// <summary>An advert offer.</summary>
public sealed class AdRewardTableRowData : TableRowData<AdRewardTableRowData>
{
    /// <summary>Seconds before it is offered again.</summary>
    public int Cooltime { get; private set; }

    public eRewardType RewardType { get; private set; }

    public int RewardValue { get; private set; }

    public string TextcodeName { get; private set; } = "";

    public string TextcodeDesc { get; private set; } = "";

    public string Icon { get; private set; } = "";
}
