using System.ComponentModel;
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>One avatar: its level and its look.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class ActorData
{
    public const int DEFAULT_SKIN_IDX = 3;
    public const int DEFAULT_ACCESSORY_IDX = 115001;

    [JsonProperty("idx")] public int idx;
    [JsonProperty("lv")] public int level;
    [JsonProperty("equip")] public List<ActorEquipData> actorEquipList = [];

    [JsonProperty("skin", DefaultValueHandling = DefaultValueHandling.Populate)]
    [DefaultValue(DEFAULT_SKIN_IDX)]
    public int skinColorIdx;

    public bool IsEquipped(int index) => actorEquipList.FindBy(worn => worn.idx, index) is not null;

    public bool IsEquipped(ePartsType partsType) => actorEquipList.FindBy(worn => worn.partsType, partsType) is not null;

    /// <summary>Wears an item in place of its slot's. The all-in-one accessory and the single ones exclude each other.</summary>
    public void Equip(ePartsType partsType, int index)
    {
        var item = new ActorEquipData { partsType = partsType, idx = index };
        if (partsType == ePartsType.Acc)
        {
            actorEquipList.RemoveAll(worn => worn.IsAccessory);
        }
        else if (item.IsAccessory)
        {
            actorEquipList.RemoveBy(worn => worn.partsType, ePartsType.Acc);
        }

        actorEquipList.RemoveBy(worn => worn.partsType, partsType);
        actorEquipList.Add(item);
    }

    /// <summary>Takes an item off. The default accessory comes back when no other is left.</summary>
    public void UnEquip(int index)
    {
        actorEquipList.RemoveBy(worn => worn.idx, index);
        if (!actorEquipList.Exists(worn => worn.IsAccessory))
        {
            Equip(ePartsType.Acc, DEFAULT_ACCESSORY_IDX);
        }
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ActorEquipData
{
    [JsonProperty("parts")] public ePartsType partsType;
    [JsonProperty("idx")] public int idx;

    public bool IsAccessory => partsType is >= ePartsType.Acc and <= ePartsType.Acc_Nose;
}
