/*
 * Finds fishbowls by index or type, and has each row resolve its property indexes during
 * PreProcess.
 */
namespace Velmo.Game.Data;

/// <summary>The fishbowls.</summary>
public sealed class FriendPetManagementTable : GameTable<FriendPetManagementTableRowData>
{
    public override void PreProcess()
    {
        base.PreProcess();
        // LinkRefTable reads the FriendPetManagementProperty table, so those rows must be loaded
        // by now.
        foreach (FriendPetManagementTableRowData row in TableRowDataList)
        {
            row.LinkRefTable();
        }
    }

    public FriendPetManagementTableRowData? Find(int fishbowlIdx) => this[fishbowlIdx];

    public FriendPetManagementTableRowData? Find(eFishbowlType fishbowlType) =>
        FindFirst(TableRowDataList, row => row.PetPlaceType, fishbowlType);
}
