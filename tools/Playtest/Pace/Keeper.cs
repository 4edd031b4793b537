namespace Velmo.Playtest;

/// <summary>
/// A sensible player, who plays three ten-minute stretches a day from a new save, watches the adverts on offer and does what the
/// quests ask. To get through months in minutes it plays in frames of a second, calls the handlers where a rule lives in one, clicks
/// only where it lives in a screen, and lets just a few of the tank's creatures swim.
/// </summary>
public sealed partial class Keeper(Player player)
{
    public const int STRETCH_SEC = 600;

    private const float FRAME_SEC = 1f;
    private const float CLICK_FRAME_SEC = 0.2f;
    private const int FIRST_SPREE_SEC = 90;
    private const int CLAIMS_BEFORE_END_SEC = 20;
    private const int MOST_SETTLING_FRAMES = 100;

    private static readonly int[] s_stretchHours = [8, 13, 20];

    private DateTimeOffset m_firstMidnight;
    private double m_stretchEnd;

    /// <summary>Also takes the packages and currencies that the shop gives away.</summary>
    public bool TakesGifts { get; set; }

    public Diary Diary { get; } = new();

    private static GameMgr Game => GameMgr.Instance;

    private double Now => player.Runtime.Time.UnscaledNow;

    /// <summary>Plays the next day. The first is the one that the player's clock shows.</summary>
    public DayEntry PlayDay()
    {
        Diary.BeginDay();
        foreach (var hour in s_stretchHours)
        {
            if (Diary.TutorialSeconds is null)
            {
                TakeTutorial(hour);
            }
            else
            {
                ComeBack(m_firstMidnight.AddDays(Diary.Day - 1).AddHours(hour));
            }

            PlayStretch();
        }

        return Diary.EndDay();
    }

    private void TakeTutorial(int hour)
    {
        m_firstMidnight = new DateTimeOffset(player.Platform.Clock.GetUtcNow().UtcDateTime.Date, TimeSpan.Zero);
        player.Platform.Clock.AdjustTime(m_firstMidnight.AddHours(hour));
        player.PassTitle();
        m_stretchEnd = Now + STRETCH_SEC;
        var start = Now;
        new Pupil(player).Finish();
        Diary.TutorialSeconds = Now - start;
        player.FrameSeconds = FRAME_SEC;
        Settle();
    }

    private void ComeBack(DateTimeOffset time)
    {
        player.Minimise(time - player.Platform.Clock.GetUtcNow());
        m_stretchEnd = Now + STRETCH_SEC;
        Settle();
    }

    private void PlayStretch()
    {
        // Enciphering the save after every purchase would take longer than all the rest.
        using var transaction = DataMgr.Instance.Transaction();
        ChooseSwimmers();
        TakeDailyGifts();
        TakeOffer(eAdvertisingBMType.Hourglass);
        SearchForCubes();
        Tend(until: Now + FIRST_SPREE_SEC);

        UseSkills();
        TakeOffer(eAdvertisingBMType.LuckyBox);
        TakeOffer(eAdvertisingBMType.LoveBottle);
        VisitShop();
        KeepCompany();
        TendPets();
        SpendTreasures();
        Tend(until: m_stretchEnd - CLAIMS_BEFORE_END_SEC);

        ClaimRewards();
        Tend(until: m_stretchEnd);
    }

    /// <summary>Stays on the main screen: pops the bubbles, picks up cubes and buys what it can.</summary>
    private void Tend(double until)
    {
        m_nextPurchase = null;
        while (Now < Math.Min(until, m_stretchEnd))
        {
            player.Step();
            MakeUpForWishingWell();
            PopBubbles();
            PickUpCube();
            Diary.NoteSecond(hasBought: Shop(), secondOfStretch: STRETCH_SEC - (m_stretchEnd - Now));
        }
    }

    /// <summary>Sits through any advert or show and closes every popup and screen, until the main screen is all there is.</summary>
    private void Settle()
    {
        for (var frames = 0; !IsSettled(); frames++)
        {
            player.Expect(frames < MOST_SETTLING_FRAMES, "the game comes back to the main screen");
            if (player.Platform.Adverts.Showing is not null)
            {
                WatchAdvert();
            }
            else if (!IsShowOn() && UIMgr.Instance is { IsPopup: true } or { CurrentScene: not (null or UI_MainScene) })
            {
                Briefly(() => player.Press(Key.Escape));
            }
            else
            {
                player.Step();
            }
        }

        Diary.NoteBalances();
    }

    private bool IsSettled() =>
        UIMgr.Instance is { IsPopup: false, CurrentScene: UI_MainScene { Node.IsActive: true } }
        && !IsShowOn()
        && player.Platform.Adverts.Showing is null;

    private static bool IsShowOn() =>
        Game.FriendHandler.IsCreating || Game.EventHandler.IsCreating || Game.FishbowlHandler.IsCreating
        || Game.GroupFriendHandler.IsCreating || Game.GachaHandler.IsPlaying || Game.WeatherHandler.GachaHandler.IsPlaying
        || Game.FriendVisitHandler.IsRewardAction;

    /// <summary>Gives the server's clock time to answer, and watches the advert that follows unless a coupon has stood in for it.</summary>
    private void WatchAdvert()
    {
        AwaitServer();
        if (player.Platform.Adverts.Showing is not null)
        {
            Briefly(() => player.Wait(player.Platform.Settings.AdvertSeconds), FRAME_SEC);
            player.Platform.Adverts.WatchToEnd();
        }
    }

    private void AwaitServer() => Briefly(() => player.Step(frames: 3));

    /// <summary>Opens a screen from the menu, works it by pointer, and goes back.</summary>
    private void OnScreen(eMenuType entry, Action errand)
    {
        Briefly(() =>
        {
            // Not by a click on the water, which may hit whatever swims by.
            UIMgr.Instance.GetScene<UI_MainScene>()?.CanvasHider.SetState(true);
            player.Step(frames: 3);
            player.OpenMenu(entry);
            errand();
        });
        Settle();
    }

    /// <summary>Plays at another frame length: by default one short enough for a click not to count as holding.</summary>
    private void Briefly(Action action, float frameSeconds = CLICK_FRAME_SEC)
    {
        var usual = player.FrameSeconds;
        player.FrameSeconds = frameSeconds;
        action();
        player.FrameSeconds = usual;
    }
}
