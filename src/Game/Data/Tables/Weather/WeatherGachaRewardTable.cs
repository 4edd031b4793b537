namespace Velmo.Game.Data;

/// <summary>The extra rewards of a weather draw.</summary>
public sealed class WeatherGachaRewardTable : GameTable<WeatherGachaRewardTableRowData>
{
    public WeatherGachaRewardTableRowData? Find(int idx) => this[idx];
}
