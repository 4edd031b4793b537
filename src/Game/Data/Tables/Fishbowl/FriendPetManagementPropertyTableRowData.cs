namespace Velmo.Game.Data;

/// <summary>A property of a fishbowl, which runs down and speeds growth while it lasts.</summary>
public sealed class FriendPetManagementPropertyTableRowData : TableRowData<FriendPetManagementPropertyTableRowData>
{
    public eFishbowlPropertyType PropertyType { get; private set; }

    /// <summary>Seconds that it lasts when full.</summary>
    public int Duration { get; private set; }

    /// <summary>Growth points a second for every pet of the bowl.</summary>
    public int GainedPoint { get; private set; }

    /// <summary>The percent of <see cref="Duration"/> that an advert fills it to.</summary>
    public int AdsRecovery { get; private set; }

    /// <summary>The seconds that one top-up by hand adds.</summary>
    public float DurationOnePercent => Duration / 100f;
}
