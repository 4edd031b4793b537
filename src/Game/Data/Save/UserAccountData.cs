using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>When the player logged in and out.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserAccountData
{
    [JsonProperty("login")] public DateTime? loginDate;
    [JsonProperty("logout")] public DateTime? logoutDate;
    [JsonProperty("login_first")] public DateTime? firstLoginDate;

    public bool IsStarter => loginDate is null;

    /// <summary>Books the time away as offline time, stamps the login and saves.</summary>
    public void Login()
    {
        DateTime now = TimeMgr.Instance.CurrentTimeUtc;
        if (logoutDate is { } logout)
        {
            DataMgr.Instance.userData.advertisingBM.SetOfflineTimeSec((int)(now - logout).TotalSeconds);

            // A login with no logout before it (after a crash or a restart) must not book this absence again.
            logoutDate = now;
        }

        loginDate = now;
        firstLoginDate ??= now;
        DataMgr.Instance.Save(eUserDataType.Account, eUserDataType.AdvertisingBM);
    }

    /// <summary>Stamps the logout and saves.</summary>
    public void Logout()
    {
        logoutDate = TimeMgr.Instance.CurrentTimeUtc;
        DataMgr.Instance.Save(eUserDataType.Account);
    }
}
