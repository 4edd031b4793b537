namespace Velmo.Game.Data;

/// <summary>A fishbowl: its model, its room and what it must keep up.</summary>
public sealed class FriendPetManagementTableRowData : TableRowData<FriendPetManagementTableRowData>
{
    public eFishbowlType PetPlaceType { get; private set; }

    public string TemplateName { get; private set; } = "";

    public string TextcodeName { get; private set; } = "";

    /// <summary>The camera's distance when the fishbowl is shown.</summary>
    public float Distance { get; private set; }

    public float MinDistance { get; private set; }

    public float MaxDistance { get; private set; }

    public int Capacity { get; private set; }

    public IReadOnlyList<int> PropertyIdxList { get; private set; } = [];

    /// <summary>The rows that <see cref="PropertyIdxList"/> names. The first of a type wins.</summary>
    public IReadOnlyDictionary<eFishbowlPropertyType, FriendPetManagementPropertyTableRowData> PropertyDict { get; private set; } =
        new Dictionary<eFishbowlPropertyType, FriendPetManagementPropertyTableRowData>();

    public override void LinkRefTable() => PropertyDict = PropertyIdxList
        .Select(propertyIdx => TableMgr.Instance.FriendPetManagementProperty[propertyIdx])
        .OfType<FriendPetManagementPropertyTableRowData>()
        .DistinctBy(property => property.PropertyType)
        .ToDictionary(property => property.PropertyType);
}
