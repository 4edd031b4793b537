/*
 * Keeps, for four kinds of shop offer, a list of entries that pair an offer's index with its
 * purchase times. The Set methods all go through Record, which stamps the current UTC time, and
 * the lookups go through Find, so an offer without an entry counts as never bought. Packages are
 * treated apart: their times are not trimmed, and loading merges them instead of only taking the
 * incoming ones.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Velmo.Game.Data;

/// <summary>When shop offers were bought: every purchase of a package, and the latest few of the other offers.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserPurchaseHistoryData : IJsonRecord
{
    public const int HISTORY_LIMIT = 5;

    [JsonProperty("package")] public List<UserPurchaseHistoryRawData> packageList = [];
    [JsonProperty("ads_coupon")] public List<UserPurchaseHistoryRawData> adsCouponList = [];
    [JsonProperty("ruby")] public List<UserPurchaseHistoryRawData> rubyList = [];
    [JsonProperty("shell")] public List<UserPurchaseHistoryRawData> shellList = [];

    public bool IsHistoryPackage(int index) => Find(packageList, index) is not null;

    public bool IsHistoryAdsCoupon(int index) => Find(adsCouponList, index) is not null;

    public bool IsHistoryRuby(int index) => Find(rubyList, index) is not null;

    public bool IsHistoryShell(int index) => Find(shellList, index) is not null;

    public int GetHistoryPackageCount(int index) => Find(packageList, index)?.BuyCount ?? 0;

    /// <summary>
    /// Stops at HISTORY_LIMIT when the entry is filled through Record, so it tells recent
    /// purchases, not a lifetime total.
    /// </summary>
    public int GetHistoryAdsCouponCount(int index) => Find(adsCouponList, index)?.BuyCount ?? 0;

    public int GetHistoryRubyCount(int index) => Find(rubyList, index)?.BuyCount ?? 0;

    public int GetHistoryShellCount(int index) => Find(shellList, index)?.BuyCount ?? 0;

    public void SetPackagePurchaseData(int index) => Record(packageList, index, limit: int.MaxValue);

    public void SetAdsCouponPurchaseData(int index) => Record(adsCouponList, index, HISTORY_LIMIT);

    public void SetRubyPurchaseData(int index) => Record(rubyList, index, HISTORY_LIMIT);

    public void SetShellPurchaseData(int index) => Record(shellList, index, HISTORY_LIMIT);

    /// <summary>Replaces the package history by a copy of that of <paramref name="data"/>.</summary>
    public void CopyData(UserPurchaseHistoryData data) =>
        packageList = data.packageList.ConvertAll(
            offer => new UserPurchaseHistoryRawData { idx = offer.idx, purchasedDateTimeList = [.. offer.purchasedDateTimeList] });

    /// <summary>Adds the object's packages to those already known, and takes its other three histories.</summary>
    public void FromJson(JObject? json)
    {
        // Held before Populate runs, because the union below needs the packages known until now.
        List<UserPurchaseHistoryRawData> known = packageList;
        SaveJson.Populate(this, json);
        // UnionBy keeps the first entry of each index, so for a package on both sides the known
        // times stay and the incoming ones are dropped, not combined.
        packageList = [.. known.UnionBy(packageList, offer => offer.idx)];
    }

    private static UserPurchaseHistoryRawData? Find(List<UserPurchaseHistoryRawData> history, int index) =>
        history.FindBy(offer => offer.idx, index);

    private static void Record(List<UserPurchaseHistoryRawData> history, int index, int limit)
    {
        UserPurchaseHistoryRawData offer = Find(history, index) ?? history.Appended(new() { idx = index });
        offer.purchasedDateTimeList.Add(TimeMgr.Instance.CurrentTimeUtc);
        // The new time goes in at the end, so index 0 is the earliest recorded. With a limit of 5,
        // a sixth purchase makes the count 6 and removing one brings it back to 5.
        if (offer.BuyCount > limit)
        {
            offer.purchasedDateTimeList.RemoveAt(0);
        }
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class UserPurchaseHistoryRawData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("time")] public List<DateTime> purchasedDateTimeList = [];

    public int BuyCount => purchasedDateTimeList.Count;
}
