/*
 * Keeps a badge entry per item in one list for each type. No entry means not new, an entry that
 * wasn't shown means new, and a shown entry remembers that the player has seen it. Initialize
 * aligns the lists with the tables without saving, whereas AddNewIdx and Check save after a change
 * and report through their callback whether they changed anything.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

public enum eNewNotiType
{
    /// <summary>
    /// Has no badge list, so IsNew is false for it and the changing methods answer false.
    /// </summary>
    None = 0,
    ActorItem = 1,
    WeatherItem = 2,
    ShopPackage = 3,
}

/// <summary>The "new" badges of costume items, weather items and shop packages.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserNewNotiData
{
    [JsonProperty("actor_item")] public List<NewNotiData> actorItemNewNotiDataList = [];
    [JsonProperty("weather_item")] public List<NewNotiData> weatherItemNewNotiDataList = [];
    [JsonProperty("shop_package")] public List<NewNotiData> shopPackageNewNotiDataList = [];

    /// <summary>Matches the badges to the tables' marks. What the player has seen stays seen.</summary>
    public void Initialize()
    {
        TableMgr tables = TableMgr.Instance;
        Match(actorItemNewNotiDataList, tables.ActorItem.TableRowDataList.Select(row => (row.Index, row.IsNew)));
        Match(weatherItemNewNotiDataList, tables.WeatherItem.TableRowDataList.Select(row => (row.Index, row.IsNew)));
        Match(shopPackageNewNotiDataList, tables.Shop.TableRowDataList.Select(row => (row.Index, row.IsNew)));
    }

    public bool IsNew(eNewNotiType type, int idx) => Find(BadgesOf(type), idx) is { isShown: false };

    /// <summary>Gives a badge to an entry that never had one, and saves.</summary>
    public void AddNewIdx(eNewNotiType type, int idx, Action<bool>? result = null)
    {
        // An entry that was already seen also counts as present, so a badge can't be brought back
        // this way.
        if (BadgesOf(type) is not { } badges || Find(badges, idx) is not null)
        {
            result.SafeInvoke(false);
            return;
        }

        badges.Add(new NewNotiData { idx = idx });
        DataMgr.Instance.Save(eUserDataType.NewNoti);
        result.SafeInvoke(true);
    }

    /// <summary>Takes the badge off an entry that the player has now seen, and saves.</summary>
    public void Check(eNewNotiType type, int idx, Action<bool>? result = null)
    {
        // Only an unseen badge passes, so repeated checks of the same item don't save again.
        if (Find(BadgesOf(type), idx) is not { isShown: false } badge)
        {
            result.SafeInvoke(false);
            return;
        }

        badge.isShown = true;
        DataMgr.Instance.Save(eUserDataType.NewNoti);
        result.SafeInvoke(true);
    }

    private static NewNotiData? Find(List<NewNotiData>? badges, int idx) => badges?.FindBy(badge => badge.idx, idx);

    private static void Match(List<NewNotiData> badges, IEnumerable<(int Index, bool IsNew)> rows)
    {
        foreach ((int index, bool isNew) in rows)
        {
            if (!isNew)
            {
                // The seen state goes with the entry, so an item that is marked new again in a
                // later table gets a fresh badge.
                badges.RemoveBy(badge => badge.idx, index);
            }
            else if (Find(badges, index) is null)
            {
                // Reached only without an entry, which is what keeps a seen badge seen. Entries
                // whose index has no table row are not touched.
                badges.Add(new NewNotiData { idx = index });
            }
        }
    }

    private List<NewNotiData>? BadgesOf(eNewNotiType type) => type switch
    {
        eNewNotiType.ActorItem => actorItemNewNotiDataList,
        eNewNotiType.WeatherItem => weatherItemNewNotiDataList,
        eNewNotiType.ShopPackage => shopPackageNewNotiDataList,
        _ => null,
    };
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class NewNotiData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("shown")] public bool isShown;
}
