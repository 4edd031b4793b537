/*
 * Works out what a touched gift pays, opens its popup and pays when a button's callback comes
 * back. OfferAdReward and the advert button of the offline popup hand their grant, saves and
 * departure to an AdvertFlow; the plain offline button runs TakeOfflineReward, which does its own
 * saving. Both ways, a grant method first claims the reward from the user's data and touches the
 * wallet only if the claim is accepted. Depart ends a successful payment.
 */
namespace Velmo.Game.World;

// What each offer shows and pays. The amounts are fixed when its popup opens.
public sealed partial class AdvertisingBM
{
    private const int MULTIPLIED_EFFECT_COUNT = 10;

    private static void StampView() => User.advertisingBM.SetAdViewHistory(TimeMgr.Instance.CurrentTimeUtc);

    private static bool GrantOfflineReward(BigInteger moonpiece, BigInteger heart)
    {
        // The claim comes before the payment: when it is refused, nothing reaches the wallet, and
        // the false result keeps callers from stamping a view, saving or sending the gift away.
        if (!User.advertisingBM.ObtainOfflineReward())
        {
            return false;
        }

        User.wallet.Add(eRewardType.Moonpiece, moonpiece);
        User.wallet.Add(eRewardType.Heart, heart);
        return true;
    }

    private static bool GrantWatchedOfflineReward(BigInteger moonpiece, BigInteger heart)
    {
        // The view is stamped only after a successful grant, so a refused claim leaves no mark in
        // the advert history.
        if (!GrantOfflineReward(moonpiece, heart))
        {
            return false;
        }

        StampView();
        return true;
    }

    private void OfferAdReward()
    {
        // With no table row there is nothing to show or pay, so no popup opens.
        if (Tables.AdReward[RewardIdx] is not { } row)
        {
            return;
        }

        var isLuckyBox = type == eAdvertisingBMType.LuckyBox;
        var currency = isLuckyBox ? eRewardType.Moonpiece : eRewardType.Heart;
        // Computed once and captured by the Grant callback, so the popup and the wallet use the
        // same figure even if the formula would give another by the time the advert ends.
        var amount = isLuckyBox ? Formula.Core.LuckyBoxReward(row.RewardValue) : Formula.Core.LoveBottleReward(row.RewardValue);
        var advert = new AdvertFlow
        {
            Grant = () => GrantAdReward(currency, amount),
            Saves = [eUserDataType.AdvertisingBM, eUserDataType.FriendVisit],
            Granted = () => Depart(effectCount: null, currency),
            AttributionMoment = isLuckyBox ? "lucky_box" : "love_bottle",
        };
        UIMgr.Instance.Create<UI_AdRewardPopup>(new UI_AdRewardPopupParam
        {
            name = Texts.Get(row.TextcodeName),
            iconName = row.Icon,
            rewardType = row.RewardType,
            amount = amount.ToString(),
            okBtnEventHandler = advert.Run,
        });
    }

    private bool GrantAdReward(eRewardType currency, BigInteger amount)
    {
        // As with the offline reward, a refused claim must end here, before the view, the wallet
        // and the three kinds of progress are touched.
        if (!User.advertisingBM.ObtainAdReward(RewardIdx))
        {
            return false;
        }

        StampView();
        User.wallet.Add(currency, amount);
        Progress.Friends.SetProgress(eUnlockConditionType.ADS_REWARD_COUNT, RewardIdx, 1);
        Progress.Events.SetProgress(eUnlockConditionType.ADS_REWARD_COUNT, RewardIdx, 1);
        // The currency stands in for the gift's type: OfferAdReward passes Heart for every type
        // but LuckyBox, which pays Moonpiece.
        var quest = currency == eRewardType.Heart ? eVisitQuestType.QUEST_ADS_HEART : eVisitQuestType.QUEST_ADS_MOONPIECE;
        Progress.VisitQuests.SetProgress(quest, 1);
        return true;
    }

    private void OfferOfflineReward()
    {
        // Read once, so the time shown and both amounts rest on the same number of seconds.
        var seconds = User.advertisingBM.offlineRewardData.offlineTimeSec;
        var moonpiece = Formula.Core.OfflineMoonpieceReward(seconds);
        var heart = Formula.Core.OfflineHeartReward(seconds);
        UIMgr.Instance.Create<UI_AdRewardOfflinePopup>(new UI_AdRewardOfflinePopupParam
        {
            currentTimeSec = seconds,
            maxTimeSec = (int)Formula.Core.LimitOfflineTimeSec,
            moonpieceAmount = moonpiece.ToString(),
            heartAmount = heart.ToString(),
            adBtnEventHandler = MultipliedOfflineReward(moonpiece, heart).Run,
            okBtnEventHandler = () => Dialogs.AfterTimeSync(() => TakeOfflineReward(moonpiece, heart)),
        });
    }

    private AdvertFlow MultipliedOfflineReward(BigInteger moonpiece, BigInteger heart)
    {
        // The popup shows the plain amounts and only the advert multiplies them. With a multiple
        // of 3, a reward of 100 moonpieces pays 300 after the advert and 100 from the plain
        // button.
        var multiple = Tables.OfflineReward.Find(eOfflineRewardType.OFFLINE_AD_MULTIPLE);
        return new AdvertFlow
        {
            Grant = () => GrantWatchedOfflineReward(moonpiece * multiple, heart * multiple),
            Saves = [eUserDataType.AdvertisingBM],
            Granted = () => Depart(MULTIPLIED_EFFECT_COUNT, eRewardType.Moonpiece, eRewardType.Heart),
            AttributionMoment = "offline_reward",
        };
    }

    private void TakeOfflineReward(BigInteger moonpiece, BigInteger heart)
    {
        // The claim and the wallet are saved in one call, before the gift leaves. On a refused
        // claim it neither saves nor departs, so the gift stays where it is.
        if (GrantOfflineReward(moonpiece, heart))
        {
            DataMgr.Instance.Save(eUserDataType.AdvertisingBM, eUserDataType.Wallet);
            Depart(effectCount: null, eRewardType.Moonpiece, eRewardType.Heart);
        }
    }

    /// <summary>Gives the view back to the tank, slides away, and flies what was paid into the counters.</summary>
    private void Depart(int? effectCount, params ReadOnlySpan<eRewardType> paid)
    {
        CameraController.Main?.Reposition(CameraController.DEFAULT_VIEW);
        PlayTween(forward: false);
        // The reward is already paid here, so being in another scene costs only the flying effect.
        if (UIMgr.Instance.CurrentScene is not UI_MainScene main)
        {
            return;
        }

        // The display may have faded during the advert.
        main.CanvasHider.SetState(true);
        foreach (var currency in paid)
        {
            main.BudgetContainer.ShowExplosionEffect(currency, main.CachedRect.CanvasPosition, effectCount);
        }
    }
}
