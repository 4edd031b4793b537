namespace Velmo.Game.Data;

/// <summary>An extra reward and its weight in each of the two pools.</summary>
public sealed class WeatherGachaRewardTableRowData : TableRowData<WeatherGachaRewardTableRowData>
{
    public eRewardType RewardType { get; private set; }

    public int RewardQuantity { get; private set; }

    public int ExtraRewardRate1 { get; private set; }

    public int ExtraRewardRate2 { get; private set; }
}
