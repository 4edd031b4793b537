/*
 * Decides whether a gift lies in the tank, and opens its offer when it is touched. OnUpdate
 * compares what should be shown with IsShown and slides the gift only on a difference. A touch or
 * a popped bubble leads to OnTouched, which turns the camera to the gift and calls the offer for
 * its type; after payment, Depart hides it again through PlayTween. The static members run a
 * separate bonus of cubes, which rests on the user's advert history and not on one gift.
 */
namespace Velmo.Game.World;

public enum eAdvertisingBMType
{
    None = 0,
    LuckyBox = 1,
    LoveBottle = 2,

    /// <summary>What was earned while the game was closed.</summary>
    Hourglass = 3,
}

/// <summary>A gift that sinks into the tank when its reward is ready, and pays for an advert.</summary>
public sealed partial class AdvertisingBM(eAdvertisingBMType type) : Component, IObject, IBubbleOwner
{
    public const int LUCKY_BOX = 124001;
    public const int LOVE_BOTTLE = 124002;
    public const int AD_VIEW_MILEAGE_COUNT = UserAdvertisingBMData.AD_VIEW_MILEAGE_COUNT;
    public const int AD_VIEW_MILEAGE_REWARD_CUBE_AMOUNT = 50;

    /// <summary>How many of the tank's adverts count towards the next bonus of cubes.</summary>
    public static int AdViewCount => Math.Min(User.advertisingBM.adViewHistoryList.Count, AD_VIEW_MILEAGE_COUNT);

    public eAdvertisingBMType AdvertisingBMType => type;

    public float TargetDistance { get; init; } = 3f;

    public required SlideIn SlideIn { private get; init; }

    public required ObjectBubble Bubble { private get; init; }

    public bool IsShown { get; private set; }

    /// <summary>
    /// Every type but LuckyBox gets the love bottle's id, so code that uses it must branch off
    /// Hourglass first, as IsRewardReady and OnTouched do.
    /// </summary>
    private int RewardIdx => type == eAdvertisingBMType.LuckyBox ? LUCKY_BOX : LOVE_BOTTLE;

    private bool IsRewardReady =>
        type == eAdvertisingBMType.Hourglass ? User.advertisingBM.IsReadyOfflineReward() : User.advertisingBM.IsReadyAdReward(RewardIdx);

    /// <summary>
    /// AdViewCount is capped at this same constant, so the equality also holds when the history is
    /// longer.
    /// </summary>
    public static bool IsReadyAdViewMileage() => AdViewCount == AD_VIEW_MILEAGE_COUNT;

    /// <summary>
    /// Does not check the count itself, so ask IsReadyAdViewMileage first. Clearing the history
    /// also drops views beyond the threshold; none carry over to the next bonus.
    /// </summary>
    public static void ObtainAdViewMileage()
    {
        using var transaction = DataMgr.Instance.Transaction();
        User.advertisingBM.adViewHistoryList.Clear();
        User.exploration.AddItem(eRewardType.Cube_A, AD_VIEW_MILEAGE_REWARD_CUBE_AMOUNT);
        DataMgr.Instance.Save(eUserDataType.AdvertisingBM, eUserDataType.Exploration);
    }

    public Vector3 GetPivotPosition(float value) => Node.Position;

    public void PopBubble() => OnTouched();

    public void OnTouched()
    {
        if (!IsShown || !ServerMgr.Instance.IsInternetConnected)
        {
            return;
        }

        if (UIMgr.Instance.GetPopup<UI_ActivityPopup>() is not null)
        {
            UIMgr.Instance.Create<UI_ActivityPopup>(new UI_ActivityPopupParam());
        }

        if (!UI_MainScene.IsOpened)
        {
            return;
        }

        GameMgr.Instance.LookAt(Node, eCameraModeType.Photo);
        if (type == eAdvertisingBMType.Hourglass)
        {
            OfferOfflineReward();
        }
        else
        {
            OfferAdReward();
        }
    }

    protected override void OnWake()
    {
        Bubble.SetTarget(Node);
        PlayTween(forward: false);
    }

    protected override void OnUpdate()
    {
        if (GameMgr.Existing is not { Initialized: true } game)
        {
            return;
        }

        // Readiness and the tutorial matter only for coming in. Once shown, the gift stays until
        // Depart or a lost connection hides it, and it can return as soon as a reward is ready.
        var belongsInTank = ServerMgr.Instance.IsInternetConnected && (IsShown || (game.IsTutorialCompleted && IsRewardReady));
        if (belongsInTank != IsShown)
        {
            PlayTween(belongsInTank);
        }
    }

    private void PlayTween(bool forward)
    {
        // Flips at once and not when the slide ends, so OnTouched already ignores a gift that is
        // on its way out.
        IsShown = forward;
        Bubble.Node.SetActive(forward);
        SlideIn.Play(forward);
    }
}
