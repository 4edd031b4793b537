using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The login calendar: one reward for each UTC day on which the player checks in. Missed days are not lost.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserAttendanceRewardData
{
    /// <summary>The login day whose reward is due.</summary>
    [JsonProperty("day")] public int today = 1;

    [JsonProperty("check_day")] public int lastCheckDay;
    [JsonProperty("check_date")] public DateTime? lastCheckDate;

    /// <summary>The date on which the calendar last opened by itself.</summary>
    [JsonProperty("open_date")] public DateTime forceOpenDate;

    /// <summary>The calendar is finished.</summary>
    public bool IsMaxCount => lastCheckDay == (TableMgr.Instance.AttendanceReward.TableRowDataList.Max(row => (int?)row.LoginDays) ?? 0);

    /// <summary>Whether the player can check in now. Reading this is also what moves <see cref="today"/> on to the next day.</summary>
    public bool IsCanAttendance
    {
        get
        {
            if (IsMaxCount)
            {
                return false;
            }

            if (lastCheckDate is not { } lastCheck)
            {
                return true;
            }

            if (!HasDayPassedSince(lastCheck))
            {
                return false;
            }

            today = lastCheckDay + 1;
            return true;
        }
    }

    public bool IsCanForceOpenPopup => HasDayPassedSince(forceOpenDate);

    private static DateTime CurrentDate => DateTime.SpecifyKind(TimeMgr.Instance.CurrentTimeUtc.Date, DateTimeKind.Unspecified);

    public bool IsToday(int idx) => LoginDayOf(idx) == today;

    public bool IsRewarded(int idx) => LoginDayOf(idx) <= lastCheckDay;

    public bool IsCanCheckAttendanceReward(int idx) => IsToday(idx) && !IsRewarded(idx);

    public void CheckAttendanceReward(int idx)
    {
        if (LoginDayOf(idx) is { } day)
        {
            lastCheckDay = day;
            lastCheckDate = CurrentDate;
        }
    }

    public void CheckForceOpenPopup() => forceOpenDate = CurrentDate;

    private static int? LoginDayOf(int idx) => TableMgr.Instance.AttendanceReward[idx]?.LoginDays;

    private static bool HasDayPassedSince(DateTime date) => (TimeMgr.Instance.CurrentTimeUtc - date).Days > 0;
}
