/*
 * Groups the package items by shop offer when PreProcess runs, so that Find searches one package's
 * rows.
 */
namespace Velmo.Game.Data;

/// <summary>What the packages hold.</summary>
public sealed class ShopPackageRewardTable : GameTable<ShopPackageRewardTableRowData>
{
    /// <summary>The items of each package.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<ShopPackageRewardTableRowData>> GroupDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.ShopIdx);
    }

    /// <summary>
    /// If a package holds a reward type twice, the first row in file order wins.
    /// </summary>
    public ShopPackageRewardTableRowData? Find(int shopIdx, eRewardType rewardType) =>
        FindFirst(Group(GroupDict, shopIdx), row => row.RewardType, rewardType);
}
