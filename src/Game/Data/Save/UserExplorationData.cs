using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The cubes held, the batch that lies on the tank's floor, and the anglerfish's times.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserExplorationData
{
    public const int ITEM_LIMIT_COUNT = 14999;

    private const int FREE_COOLDOWN_SEC = 1200;

    [JsonProperty("owned")] public List<ExplorationItemData> ownedList = [];

    /// <summary>The current batch. Items that were picked up stay in it, so that the others keep their places.</summary>
    [JsonProperty("operate")] public List<ExplorationItemGenerateData> operateList = [];

    /// <summary>No free batch before this time.</summary>
    [JsonProperty("cooldown_free")] public DateTime expireCooldownTime;

    [JsonProperty("anglerfish")] public ExplorationAnglerfishData anglerfish = new();

    /// <summary>Replaces the batch on the floor.</summary>
    public void Generate(List<ExplorationItemGenerateData> dataList, bool free)
    {
        operateList = dataList;
        if (free)
        {
            expireCooldownTime = TimeMgr.Instance.CurrentTimeUtc.AddSeconds(FREE_COOLDOWN_SEC);
        }
    }

    public int GetOwnedCount(eRewardType itemType) => Find(itemType)?.amount ?? 0;

    public bool IsMaxCount(eRewardType itemType) => GetOwnedCount(itemType) >= ITEM_LIMIT_COUNT;

    public bool IsEnough(eRewardType type, int cost) => GetOwnedCount(type) >= cost;

    /// <summary>After a kind's first items, the holding stays within the limit.</summary>
    public void AddItem(eRewardType itemType, int amount)
    {
        if (Find(itemType) is { } item)
        {
            item.amount = Math.Clamp(item.amount + amount, 0, ITEM_LIMIT_COUNT);
        }
        else
        {
            ownedList.Add(new ExplorationItemData { itemType = itemType, amount = amount });
        }
    }

    /// <summary>Does nothing when the holding is short.</summary>
    public void UseItem(eRewardType itemType, int amount)
    {
        if (Find(itemType) is { } item && item.amount >= amount)
        {
            item.amount -= amount;
        }
    }

    private ExplorationItemData? Find(eRewardType itemType) => ownedList.FindBy(item => item.itemType, itemType);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ExplorationItemData
{
    [JsonProperty("type")] public eRewardType itemType;
    [JsonProperty("amount")] public int amount;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ExplorationItemGenerateData
{
    [JsonProperty("pos")] public SerializableVector3 position;
    [JsonProperty("type")] public eRewardType itemType;

    /// <summary>It has not been picked up.</summary>
    [JsonProperty("active")] public bool activate;

    public ExplorationItemGenerateData(Vector3 pos, eRewardType type)
    {
        position = new SerializableVector3 { x = pos.X, y = pos.Y, z = pos.Z };
        itemType = type;
        activate = true;
    }

    [JsonConstructor]
    private ExplorationItemGenerateData()
    {
    }
}

[JsonObject(MemberSerialization.OptIn)]
public struct SerializableVector3
{
    [JsonProperty("x")] public float x;
    [JsonProperty("y")] public float y;
    [JsonProperty("z")] public float z;

    public readonly Vector3 ToVector3() => new(x, y, z);
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ExplorationAnglerfishData
{
    public const int PACKAGE_IDX = 120015;

    [JsonProperty("duration")] public DateTime expireDurationTime;
    [JsonProperty("reward_cooldown")] public DateTime expireRewardCooldownTime;

    /// <summary>Its package was bought, so it helps without a time limit.</summary>
    public bool Owned => DataMgr.Instance.userData.purchaseHistory.IsHistoryPackage(PACKAGE_IDX);
}
