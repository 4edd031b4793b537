/*
 * Holds the saved state of a fishbowl and joins it to its table row through idx. The row supplies
 * the type and the starting durations, while food, pets and remaining times live in the save.
 * Lookups return null when the row or entry is missing, so callers must handle that.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One fishbowl: its pets, its food and the properties it must keep up.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class FishbowlData
{
    public const int FIRST_IDX = 1;
    public const int SECOND_IDX = 2;

    private const int FIRST_BOWL_FOOD = 5;

    [JsonProperty("idx")] public int idx;

    /// <summary>When growth was last brought up to date; zero until the bowl is first opened.</summary>
    [JsonProperty("last_dt")] public DateTime lastUpdateTime;

    [JsonProperty("property")] public List<FishbowlPropertyData> propertyDataList = [];
    [JsonProperty("food")] public FishbowlFoodData foodData = new();
    [JsonProperty("friend_pet")] public List<FriendPetData> friendPetDataList = [];

    public FishbowlData(int fishbowlIdx)
    {
        idx = fishbowlIdx;
        // Bowl 1 starts with 5 portions of food, any other with none.
        foodData.amount = fishbowlIdx == FIRST_IDX ? FIRST_BOWL_FOOD : 0;
        if (Row is { } row)
        {
            // Each property starts at its full duration from the table. Without a row the list
            // stays empty.
            propertyDataList.AddRange(
                row.PropertyDict.Select(pair => new FishbowlPropertyData { propertyType = pair.Key, duration = pair.Value.Duration }));
        }
    }

    /// <summary>
    /// Used when loading, so a saved bowl is not given starting food or properties again.
    /// </summary>
    [JsonConstructor]
    private FishbowlData()
    {
    }

    public bool IsAvailable => lastUpdateTime > DateTime.MinValue;

    /// <summary>
    /// None when the table has no row for this idx.
    /// </summary>
    public eFishbowlType FishbowlType => Row?.PetPlaceType ?? eFishbowlType.None;

    public FriendPetManagementTableRowData? Row => TableMgr.Instance.FriendPetManagement[idx];

    public FriendPetManagementPropertyTableRowData? GetPropertyRow(eFishbowlPropertyType type) => Row?.PropertyDict.GetValueOrDefault(type);

    public FishbowlPropertyData? GetPropertyData(eFishbowlPropertyType type) =>
        propertyDataList.FindBy(property => property.propertyType, type);

    /// <summary>
    /// Null means that no pet has this slot number.
    /// </summary>
    public FriendPetData? GetFriendPetData(int slotNum) => friendPetDataList.FindBy(pet => pet.slotNum, slotNum);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FishbowlPropertyData
{
    [JsonProperty("prop")] public eFishbowlPropertyType propertyType;

    /// <summary>Seconds left.</summary>
    [JsonProperty("duration")] public float duration;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class FishbowlFoodData
{
    [JsonProperty("food_amount")] public int amount;
}
