namespace Velmo.Game.UI;

/// <summary>A panel whose first row is had for an advert, and counts down until it can be had again.</summary>
public abstract class UI_ShopAdvertContainer(eShopMenuType tab, int offerIdx) : UI_ShopContainer(tab)
{
    private bool m_isPlayingRoutine;

    protected abstract UI_ButtonItem CooldownAdsBtn { get; }

    protected UI_ShopItemData AdvertItem(ShopTableRowData row) =>
        new(row) { buttonItemType = eButtonItemType.Ads, isReadyAdRewardCooldown = User.advertisingBM.IsReadyAdReward(offerIdx) };

    protected void UpdateCooldownAdsBtn()
    {
        if (!m_isPlayingRoutine && User.advertisingBM.Find(offerIdx) is { } offer)
        {
            StartRoutine(CoUpdateCooldownAdsBtn(offer));
        }
    }

    /// <summary>The routine died when the panel was hidden.</summary>
    protected override void OnEnable() => m_isPlayingRoutine = false;

    private IEnumerator<Wait> CoUpdateCooldownAdsBtn(AdRewardData offer)
    {
        m_isPlayingRoutine = true;
        CooldownAdsBtn.SetCooldownState(offer.IsCooldown);
        while (offer.IsCooldown)
        {
            CooldownAdsBtn.SetAdsBtnCooldownTimeText(offer.expireCooldownTime - TimeMgr.Instance.CurrentTimeUtc);
            yield return Wait.NextFrame;
        }

        CooldownAdsBtn.SetCooldownState(false);
        SetData();
        m_isPlayingRoutine = false;
    }
}
