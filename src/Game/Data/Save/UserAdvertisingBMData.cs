/*
 * Decides when an advert offer or the offline reward can be taken, and remembers recent advert
 * views. Taking an offer stamps the end of its cooldown, which IsReadyAdReward later compares with
 * the current time. Absences reach SetOfflineTimeSec at login and add up until ObtainOfflineReward
 * clears them. None of these methods saves, so a change lasts only once the record is saved.
 */
using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The cooldowns of the advert offers, the offline time not yet paid for, and the latest advert views.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserAdvertisingBMData
{
    public const int AD_VIEW_MILEAGE_COUNT = 5;

    private static readonly int[] s_offerIndices = [124001, 124002, 124003, 124004];

    [JsonProperty("ad_reward")] public List<AdRewardData> adRewardDataList = [];
    [JsonProperty("offline_reward")] public OfflineRewardData offlineRewardData = new();
    [JsonProperty("history")] public List<DateTime> adViewHistoryList = [];

    /// <summary>
    /// Holds the same objects as adRewardDataList, so a cooldown started through Find shows here
    /// too.
    /// </summary>
    private readonly Dictionary<int, AdRewardData> m_cachedAdRewardDataDict = [];

    private static int OfflineThresholdSec => TableMgr.Instance.OfflineReward.Find(eOfflineRewardType.OFFLINE_MIN_TIME);

    public static UserAdvertisingBMData ForNewPlayer() =>
        new() { adRewardDataList = [.. s_offerIndices.Select(idx => new AdRewardData { idx = idx })] };

    public AdRewardData? Find(int adRewardIndex) => adRewardDataList.FindBy(offer => offer.idx, adRewardIndex);

    public bool IsReadyAdReward(int adRewardIndex)
    {
        if (!m_cachedAdRewardDataDict.TryGetValue(adRewardIndex, out AdRewardData? offer))
        {
            offer = Find(adRewardIndex);
            // A miss is not cached, so an offer added later is still found.
            if (offer is null)
            {
                return false;
            }

            m_cachedAdRewardDataDict[adRewardIndex] = offer;
        }

        return !offer.IsCooldown;
    }

    public DateTime GetExpireTime(int adRewardIndex) => Find(adRewardIndex)?.expireCooldownTime ?? DateTime.MinValue;

    /// <summary>Starts the offer's cooldown; false when it cannot be taken now.</summary>
    public bool ObtainAdReward(int adRewardIndex)
    {
        if (Find(adRewardIndex) is not { IsCooldown: false } offer || TableMgr.Instance.AdReward[adRewardIndex] is not { } row)
        {
            return false;
        }

        // With a Cooltime of 300, an offer taken at 12:00:00 is ready just after 12:05:00.
        offer.expireCooldownTime = TimeMgr.Instance.CurrentTimeUtc.AddSeconds(row.Cooltime);
        return true;
    }

    /// <summary>Adds an absence to the offline time, when it is long enough to count.</summary>
    public void SetOfflineTimeSec(int elpasedTimeSec)
    {
        // The lower bound of 0 keeps out a negative absence, which a clock set back would give.
        if (elpasedTimeSec >= Math.Max(0, OfflineThresholdSec))
        {
            // Summed as long and capped: 2147483600 + 100 gives 2147483647 instead of wrapping to
            // a negative time.
            offlineRewardData.offlineTimeSec = int.CreateSaturating((long)offlineRewardData.offlineTimeSec + elpasedTimeSec);
        }
    }

    public bool IsReadyOfflineReward() => offlineRewardData.offlineTimeSec >= OfflineThresholdSec;

    public bool ObtainOfflineReward()
    {
        // Readiness is not tested here, and the booked time is gone afterwards, so read both
        // first.
        offlineRewardData.offlineTimeSec = 0;
        return true;
    }

    public void SetAdViewHistory(DateTime viewTime)
    {
        // Oldest views come first: with five stored, a sixth drops the one at index 0.
        if (adViewHistoryList.Count >= AD_VIEW_MILEAGE_COUNT)
        {
            adViewHistoryList.RemoveAt(0);
        }

        adViewHistoryList.Add(viewTime);
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class AdRewardData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("cooldown")] public DateTime expireCooldownTime;

    /// <summary>
    /// The end moment itself still counts as cooldown. An offer never taken holds DateTime.MinValue
    /// and is ready.
    /// </summary>
    public bool IsCooldown => TimeMgr.Instance.CurrentTimeUtc <= expireCooldownTime;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class OfflineRewardData
{
    [JsonProperty("off_time")] public int offlineTimeSec;
}
