namespace Velmo.Game.Data;

/// <summary>The offers that an advert pays for.</summary>
public sealed class AdRewardTable : GameTable<AdRewardTableRowData>
{
    public AdRewardTableRowData? Find(int index) => this[index];
}
