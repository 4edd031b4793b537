using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>The avatar, the costume items that the player owns, and the progress towards the locked ones.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserActorData : IJsonRecord
{
    private const int STARTER_ACTOR_IDX = 101001;
    private const int STARTER_HAIR_IDX = 112001;
    private const int STARTER_CAPE_IDX = 113016;
    private const int SPARE_CAPE_IDX = 113019;
    private const int STARTER_BODY_IDX = 114001;

    [JsonProperty("actor")] public List<ActorData> actorDataList = [];
    [JsonProperty("item")] public List<ActorItemData> actorItemDataList = [];
    [JsonProperty("item_unlock")] public UserActorItemUnlockData actorItemUnlockData = new();

    public ActorData? DefaultData => actorDataList.GetSafe(0);

    /// <summary>The <see cref="DefaultData"/> of a loaded progress, which always has one.</summary>
    public ActorData Avatar => actorDataList[0];

    /// <summary>Base parts do not count.</summary>
    public int OwnedActorItemCount => actorItemDataList.Count(item => TableMgr.Instance.ActorItem[item.idx] is { IsBaseParts: false });

    public static UserActorData ForNewPlayer()
    {
        var actor = new UserActorData();
        actor.EnsureAvatar();
        return actor;
    }

    /// <summary>Grants the two capes that every player owns.</summary>
    public void Initialize()
    {
        SetActorItem(STARTER_CAPE_IDX);
        SetActorItem(SPARE_CAPE_IDX);
    }

    public ActorItemData? FindActorItem(int idx) => actorItemDataList.FindBy(item => item.idx, idx);

    public bool IsOwnedActorItem(int idx) => FindActorItem(idx) is not null;

    public void SetActorItem(int idx) => FindOrAddItem(idx);

    /// <summary>Replaces the owned items by those of <paramref name="data"/> that came from the store, undyed.</summary>
    public void CopyData(UserActorData data) =>
        actorItemDataList =
        [
            .. data.actorItemDataList
                .Where(item => TableMgr.Instance.ActorItem[item.idx] is { PurchaseCurrency: ePurchaseCurrencyType.InApp })
                .Select(item => new ActorItemData { idx = item.idx }),
        ];

    public string ToJson() => SaveJson.Write(this);

    /// <summary>Takes the object's avatars and unlock progress, and adds its items to those already owned.</summary>
    public void FromJson(JObject? json)
    {
        List<ActorItemData> owned = actorItemDataList;
        actorItemDataList = [];
        SaveJson.Populate(this, json);
        List<ActorItemData> read = actorItemDataList;
        actorItemDataList = owned;

        foreach (ActorItemData item in read)
        {
            ActorItemData kept = FindOrAddItem(item.idx);
            if (!kept.IsDyed)
            {
                kept.dyeingColor = item.dyeingColor;
            }
        }
    }

    /// <summary>Gives the starting avatar to a record that has none: the game cannot run without one.</summary>
    internal void EnsureAvatar()
    {
        if (actorDataList.Count > 0)
        {
            return;
        }

        ActorData avatar = actorDataList.Appended(new() { idx = STARTER_ACTOR_IDX, level = 1, skinColorIdx = ActorData.DEFAULT_SKIN_IDX });
        avatar.Equip(ePartsType.Hair, STARTER_HAIR_IDX);
        avatar.Equip(ePartsType.Cape, STARTER_CAPE_IDX);
        avatar.Equip(ePartsType.Body, STARTER_BODY_IDX);
        avatar.Equip(ePartsType.Acc, ActorData.DEFAULT_ACCESSORY_IDX);
        SetActorItem(STARTER_HAIR_IDX);
        SetActorItem(STARTER_BODY_IDX);
        SetActorItem(ActorData.DEFAULT_ACCESSORY_IDX);
    }

    private ActorItemData FindOrAddItem(int idx) => FindActorItem(idx) ?? actorItemDataList.Appended(new() { idx = idx });
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class ActorItemData
{
    [JsonProperty("idx")] public int idx;

    /// <summary>"RRGGBB", or nothing.</summary>
    [JsonProperty("color")] public string? dyeingColor;

    public bool IsDyed => !string.IsNullOrEmpty(dyeingColor);
}
