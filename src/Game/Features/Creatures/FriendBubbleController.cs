/*
 * Puts bubbles on creatures along two paths and pays out when they burst. OnUpdate adds a normal
 * bubble on a timer while there is room, whereas play time and player actions add points that buy
 * a gold one. Both paths meet in Generate, which gives a free creature a bubble from a
 * BubbleStock, with ReleaseBubble as the callback that pops and pays. Until Initialize has run,
 * OnUpdate does nothing and Generate finds no carrier.
 */
namespace Velmo.Game.Features;

/// <summary>What a player does that counts towards a gold bubble.</summary>
public enum eIngameActionType
{
    None = 0,
    PlayTime = 1,
    WatchVideoAds = 2,
    CreateFish = 3,
    LevelUpCoral = 4,
    LevelUpActor = 5,
    UseSkill = 6,
    TakePhoto = 7,
}

/// <summary>Hands out heart bubbles on a timer and a gold one for being active, and pays Hearts when one is popped.</summary>
public sealed class FriendBubbleController : Component
{
    private const int GOLD_BUBBLE_POINTS = 100;
    private const float PLAY_TIME_SEC = 60f;

    private readonly IntervalTimer m_playTimer = new(PLAY_TIME_SEC);
    private IReadOnlyList<Friend>? m_liveFriendList;
    private int m_communePoint;
    private float m_generationTimer;

    public required BubbleStock Normal { private get; init; }

    public required BubbleStock Gold { private get; init; }

    public IReadOnlyList<Bubble> BubbleEffectList => Normal.Shown;

    public IReadOnlyList<Bubble> GoldBubbleEffectList => Gold.Shown;

    public int BubbleCount => Normal.Shown.Count;

    public int GoldBubbleCount => Gold.Shown.Count;

    private static Camera? MainCamera => GameMgr.Instance.CameraHandler[eCameraType.Main]?.CameraController.Camera;

    public void Initialize(IReadOnlyList<Friend> liveFriendList)
    {
        // The list is kept by reference, so creatures that FriendHandler adds or removes later are
        // seen here. Calling this again drops the points collected so far.
        m_liveFriendList = liveFriendList;
        m_communePoint = 0;
        m_generationTimer = 0f;
        m_playTimer.Reset();
    }

    /// <summary>Puts a bubble on a creature that is free to carry one, if there is such a creature and a bubble to spare.</summary>
    public void Generate(eBubbleType bubbleType)
    {
        if (m_liveFriendList?.Where(CanCarryBubble).ToList().GetSafeRandom() is { } friend)
        {
            friend.SetBubble(CreateBubble(bubbleType), ReleaseBubble);
        }
    }

    /// <summary>
    /// Skips the swimming and targeting checks of Generate, but not the cap: at MaxCount, Take
    /// answers null.
    /// </summary>
    public void ForceGenerate(Friend? target)
    {
        if (target is { IsBubble: false })
        {
            target.SetBubble(CreateBubble(eBubbleType.Bubble), ReleaseBubble);
        }
    }

    /// <summary>Takes a creature's bubble back unpaid.</summary>
    public void RevokeBubble(Friend friend)
    {
        // Each stock finds the bubble by its Target, so the type need not be known.
        Normal.TakeBackFrom(friend);
        Gold.TakeBackFrom(friend);
        friend.ClearBubble();
    }

    public void EarnCommunePoint(eIngameActionType type)
    {
        // Points earned while a gold bubble is out are lost, not saved up.
        if (GoldBubbleCount > 0)
        {
            return;
        }

        m_communePoint += PointsFor(type);
        if (m_communePoint >= GOLD_BUBBLE_POINTS)
        {
            // Anything above the threshold is dropped: 95 points plus 20 for an advert reach 115,
            // and the count restarts at 0. The points are spent even if Generate finds no free
            // creature.
            m_communePoint = 0;
            Generate(eBubbleType.GoldBubble);
        }
    }

    /// <summary>Lets the camera see the heart bubbles and, unless <paramref name="onlyBubble"/>, every other kind too.</summary>
    public void Show(bool onlyBubble) => MainCamera?.CullingMask |= onlyBubble ? LayerMask.Of(Layers.BUBBLE) : Layers.Bubbles;

    public void Hide() => MainCamera?.CullingMask &= ~Layers.Bubbles;

    protected override void OnUpdate()
    {
        if (m_liveFriendList is null)
        {
            return;
        }

        m_generationTimer += Time.Delta;
        if (m_generationTimer >= GameConfig.Friend.Bubble.GenerationTime)
        {
            // Restarts even at the cap, so a popped bubble is not replaced at once but when the
            // running interval ends.
            m_generationTimer = 0f;
            if (BubbleCount < GameConfig.Friend.Bubble.MaxCount)
            {
                Generate(eBubbleType.Bubble);
            }
        }

        if (GoldBubbleCount > 0)
        {
            // Play time starts from zero once the gold bubble is gone. At 5 points a minute, play
            // time alone takes 20 minutes to reach 100.
            m_playTimer.Reset();
        }
        else if (m_playTimer.Tick(Time.Delta))
        {
            EarnCommunePoint(eIngameActionType.PlayTime);
        }
    }

    private static bool CanCarryBubble(Friend friend) =>
        friend is { IsBubble: false, IsTargeting: false, StateType: eSchoolChildStateType.Swim };

    private static int PointsFor(eIngameActionType type) => type switch
    {
        eIngameActionType.WatchVideoAds => 20,
        eIngameActionType.CreateFish or eIngameActionType.UseSkill => 10,
        eIngameActionType.PlayTime or eIngameActionType.LevelUpActor => 5,
        eIngameActionType.LevelUpCoral => 3,
        eIngameActionType.TakePhoto => 2,
        _ => 0,
    };

    private Bubble? CreateBubble(eBubbleType bubbleType) => bubbleType switch
    {
        eBubbleType.Bubble => Normal.Take(GameConfig.Friend.Bubble.MaxCount),
        eBubbleType.GoldBubble => Gold.Take(limit: 1),
        _ => null,
    };

    private void ReleaseBubble(Bubble bubble)
    {
        // The bubble must go back to the stock it came from; the other one would hide it without
        // removing it from the Shown list that the caps count.
        var isGold = bubble.BubbleType == eBubbleType.GoldBubble;
        (isGold ? Gold : Normal).Pop(bubble);
        User.wallet.Add(eRewardType.Heart, isGold ? Formula.Core.GoldBubbleValue : Formula.Core.BubbleValue);
        DataMgr.Instance.Save(eUserDataType.Wallet);
    }
}
