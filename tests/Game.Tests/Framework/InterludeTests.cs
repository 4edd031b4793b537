/*
 * Plays the built-in interlude that stands in for an advert and checks its three endings: waiting,
 * the close button and the back key. The constructor provides a five-second service, stops game
 * time and shows the advert, so each test begins with it open. m_results collects the outcome, and
 * m_screenBelow counts the back presses that get through to the game.
 */
namespace Velmo.Game.Tests;

public sealed class InterludeTests : GameFixture
{
    private readonly List<bool> m_results = [];
    private readonly BackKeyWatcher m_screenBelow;

    public InterludeTests()
    {
        Runtime.Services.Provide<IAdvertService>(new InterludeAdvertService(seconds: 5));
        // With a scale of zero, only a countdown on unscaled time can reach its end.
        Runtime.Time.Scale = 0f;
        AdvertisementMgr.Instance.ShowRewardedAd(placement: null, m_results.Add);
        m_screenBelow = Spawn(new BackKeyWatcher());
    }

    [Fact]
    public void StayingToTheEndEarnsTheRewardEvenWithGameTimeStopped()
    {
        Run(4.9f);
        Assert.Empty(m_results);
        // Something is hit at this point while the interlude covers the screen, and nothing once
        // it has gone.
        Assert.NotNull(UISystem.Current.ElementAt(Vector2.One));

        Run(1f);
        Assert.Equal([true], m_results);
        Assert.Null(UISystem.Current.ElementAt(Vector2.One));
        Assert.Empty(Runtime.Texts.MissingKeys);
    }

    [Fact]
    public void TheCloseButtonSkipsIt()
    {
        Run(1f);
        Runtime.Input.FeedPointerMove(((Element)Runtime.Scenes.FindNode("Close_Btn")!).ScreenCenter);
        Runtime.Input.FeedButton(down: true);
        Runtime.Input.FeedButton(down: false);
        // Runs beyond the full five seconds, to show that no reward follows the skip.
        Run(6f);

        Assert.Equal([false], m_results);
    }

    [Fact]
    public void TheBackKeySkipsItAndReachesTheGameOnlyAfterwards()
    {
        PressBack();
        Assert.Equal([false], m_results);
        // The key press that closes the interlude must not act on the screen below as well.
        Assert.Equal(0, m_screenBelow.Presses);

        PressBack();
        Assert.Equal(1, m_screenBelow.Presses);
    }

    private void PressBack()
    {
        Runtime.Input.FeedKey(Key.Escape, down: true);
        Runtime.Input.FeedKey(Key.Escape, down: false);
        Run(1f);
    }

    private sealed class BackKeyWatcher : Component
    {
        public int Presses { get; private set; }

        protected override void OnUpdate() => Presses += Input.WasPressed(Key.Escape) ? 1 : 0;
    }
}
