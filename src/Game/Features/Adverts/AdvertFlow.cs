namespace Velmo.Game.Features;

/// <summary>The one way in which anything is granted for a rewarded advert, or for the coupon that stands in for one.</summary>
public sealed class AdvertFlow
{
    private static readonly eUserDataType[] s_alwaysSaved =
        [eUserDataType.Wallet, eUserDataType.Achievement, eUserDataType.Actor, eUserDataType.Friend, eUserDataType.Event];

    /// <summary>Changes the records once the advert is watched. False refuses: nothing is then counted or saved.</summary>
    public Func<bool> Grant { get; init; } = static () => true;

    /// <summary>The parts that <see cref="Grant"/> changes. The wallet and the advert counters are saved anyway.</summary>
    public eUserDataType[] Saves { get; init; } = [];

    /// <summary>Runs after the save: the place for screen updates and reward effects.</summary>
    public Action? Granted { get; init; }

    /// <summary>Runs when the advert was closed early.</summary>
    public Action? Skipped { get; init; }

    /// <summary>Runs when the server's clock could not be checked, before the dialog that says so.</summary>
    public Action? TimedOut { get; init; }

    /// <summary>The attribution event that is sent after a watched advert, granted or not.</summary>
    public string? AttributionMoment { get; init; }

    /// <summary>Checks the server's clock, then spends a coupon or shows the advert.</summary>
    public void Run() =>
        Dialogs.AfterTimeSync(() => AdvertisementMgr.Instance.ShowRewardedAd(ref User.wallet.adsCoupon, OnAdvertEnded), TimedOut);

    private static void CountAdvert()
    {
        Progress.Achievements.Set(eAchievementType.WATCH_ADS_TOTAL, 1);
        Progress.Costumes.SetProgress(eUnlockConditionType.ADS_WATCH_COUNT, 1);
        Progress.Friends.SetProgress(eUnlockConditionType.ADS_WATCH_COUNT, 1);
        Progress.Events.SetProgress(eUnlockConditionType.ADS_WATCH_COUNT, 1);
    }

    private void OnAdvertEnded(bool isWatched)
    {
        if (!isWatched)
        {
            Skipped.SafeInvoke();
            return;
        }

        if (TryGrant())
        {
            Granted.SafeInvoke();
        }

        if (AttributionMoment is not null)
        {
            Attribution.Send(AttributionMoment);
        }
    }

    private bool TryGrant()
    {
        using var transaction = DataMgr.Instance.Transaction();
        if (!Grant())
        {
            return false;
        }

        CountAdvert();
        DataMgr.Instance.Save([.. Saves.Union(s_alwaysSaved)]);
        return true;
    }
}
