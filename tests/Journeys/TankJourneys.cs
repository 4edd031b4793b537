/*
 * Watches the creatures in the tank over minutes of game time: how they swim, spread out, carry
 * bubbles, earn and breach. Tests advance the game through Player and read the live creatures from
 * the friend handler. Track keeps one creature's previous pose and judges each new frame against
 * it, while Listen and ListenUntilHeard mix sound directly to find out whether anything is
 * audible.
 */
using System.Diagnostics;

namespace Velmo.Journeys;

public sealed class TankJourneys : Journey
{
    private const int CLOWNFISH = 109001;
    private const int LIGHTHOUSE_WHALE = 109171;

    /// <summary>
    /// Within this class the name Tank means this handler, which is why Track writes out
    /// Art.Scenery.Tank for the scenery.
    /// </summary>
    private static FriendHandler Tank => GameMgr.Instance.FriendHandler;

    [Fact]
    public void For_minutes_creatures_swim_nose_first_and_smoothly_in_open_water()
    {
        Player.WithSave(Saves.Veteran).EnterTank();
        foreach (var row in Tables.Friend.TableRowDataList.Where(row => row.Index != LIGHTHOUSE_WHALE))
        {
            Tank.SetFriend(row.Index, 2);
            Assert.Equal(2, Tank.GetCount(row.Index));
        }

        for (var minute = 0; minute < 4; minute++)
        {
            // New tracks each minute make every creature prove its progress again, so one that
            // gets stuck in the third minute is not excused by its earlier travels.
            var tracks = Tank.LiveFriendList.ConvertAll(friend => new Track(friend));
            // One minute of game time in frames; at a frame of 1/60 second that would be 3600.
            for (var frame = 0; frame < 60 / Player.FrameSeconds; frame++)
            {
                Player.Step();
                tracks.ForEach(track => track.Follow(Player.FrameSeconds));
            }

            tracks.ForEach(track => track.ExpectProgress());
            Player.Picture($"tank-minute-{minute + 1}");
        }
    }

    [Theory]
    [InlineData(300)]
    [InlineData(3000)]
    public void The_schools_spread_over_the_view_of_a_reef_that_has_just_grown(int level)
    {
        const int GLANCES = 10;
        Player.WithSave(Saves.Regular, user => user.actor.Avatar.level = 99).EnterTank();
        var places = Tank.LiveFriendList.ConvertAll(friend => friend.Node.Position);

        User.actor.Avatar.level = level;
        GameMgr.Instance.CoralHandler.UpdateTerrainExpansions();
        Player.Wait(1f);
        // Growing the reef must not make creatures jump: one second later each is within 1.2 units
        // of its old place. Pairing by index relies on the live list keeping its order.
        Assert.All(Tank.LiveFriendList, (friend, i) => Assert.InRange(Vector3.Distance(places[i], friend.Node.Position), 0f, 1.2f));

        Player.Wait(90f);
        List<Vector2> pixels = [];
        for (var glance = 0; glance < GLANCES; glance++)
        {
            Player.Wait(10f);
            // PixelOf gives null for a creature outside the picture, and OfType drops those, so
            // the total below also measures how many were in view.
            pixels.AddRange(Tank.LiveFriendList.Select(friend => Player.PixelOf(friend.Node.Position)).OfType<Vector2>());
        }

        // Sorts sightings into thirds 0, 1 and 2: in a picture 1200 wide, x = 500 gives 1.25 and
        // so the middle third. A third without sightings has no entry at all, so the check for
        // three entries has to come before Min.
        var countsByThird = pixels.CountBy(pixel => (int)(pixel.X * 3f / Player.Size.Width)).Select(third => third.Value).ToList();
        Assert.True(pixels.Count >= 0.9f * GLANCES * Tank.TankSetCount);
        Assert.True(countsByThird.Count == 3 && countsByThird.Min() >= 0.15f * pixels.Count, string.Join(", ", countsByThird));
    }

    [Fact]
    public void A_click_pops_a_bubble_aloud_even_behind_a_fish_pays_Hearts_and_startles_its_carrier()
    {
        // Exactly two creatures: one carries the bubble, and Single below finds the other to block
        // the view.
        Player.WithSave(Saves.Graduate, user => Saves.Own(user, CLOWNFISH, 2)).EnterTank();
        var bubbles = Tank.FriendBubbleController.BubbleEffectList;
        Player.WaitUntil(() => bubbles.Count > 0 && Player.CanReach(bubbles[0].Node), seconds: 90f);
        Player.Stir();
        var bubble = bubbles[0];
        var carrier = Assert.IsType<Friend>(bubble.Target);
        var blocker = Tank.LiveFriendList.Single(friend => friend != carrier);
        blocker.StopSchooling();
        // Halfway along the line from camera to bubble, so the click meets the blocker first.
        blocker.Node.Position = Vector3.Lerp(Camera.Main!.Node.Position, bubble.Node.Position, 0.5f);
        var (hearts, speed) = (User.wallet.heart, carrier.Speed);
        Player.Picture("bubble-behind-fish");
        Array.ForEach(Enum.GetValues<SoundMgr.eSoundType>(), SoundMgr.Instance.Stop);
        // The first call uses up what the mixer still holds after the stop; only the second has to
        // be silent. Any sound after the click then belongs to the click.
        Listen();
        Assert.Equal(0f, Listen());

        Player.Click(bubble);

        Assert.True(User.wallet.heart >= hearts + Formula.Core.BubbleValue);
        Assert.InRange(ListenUntilHeard(), 0.01f, 1f);
        Assert.False(carrier.IsBubble);
        Assert.False(blocker.IsTargeting);
        Assert.True(carrier.Speed > 2f * speed);
        Player.Wait(0.3f);
        Player.Picture("bubble-popped");
    }

    [Fact]
    public void Idle_earnings_accrue_and_outlast_closing_the_window()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        var (moonpiece, heart) = (User.wallet.moonpiece, User.wallet.heart);

        Player.Wait(25f);
        Assert.True(User.wallet.moonpiece > moonpiece && User.wallet.heart > heart);

        (moonpiece, heart) = (User.wallet.moonpiece, User.wallet.heart);
        // Nothing runs between the reading and Quit, and the wallet is read again before the tank
        // is entered. The comparison uses the printed amounts.
        Player.Quit();
        Player.Launch().WaitUntil(() => GameMgr.Instance.Initialized);
        Assert.Equal(($"{moonpiece}", $"{heart}"), ($"{User.wallet.moonpiece}", $"{User.wallet.heart}"));
    }

    [Fact]
    public void A_breach_takes_the_bubble_and_a_place_and_gives_the_whale_back()
    {
        Player.WithSave(Saves.Veteran).EnterTank();
        // Empties the tank first, so that the first live creature is certain to be the whale.
        Tank.ReleaseAll();
        Tank.SetFriend(LIGHTHOUSE_WHALE, 1);
        var whale = Tank.LiveFriendList[0];
        whale.Node.Add(new BreachingController(whale) { Interval = 20f, BreachingChance = 100f });
        Tank.FriendBubbleController.ForceGenerate(whale);

        Player.WaitUntil(() => whale.StateType == eSchoolChildStateType.Breaching);
        Assert.False(whale.IsBubble);
        Assert.Equal(1, FriendAreaController.BreachingCount);

        Player.WaitUntil(() => whale.CachedAnimator?.StateName == "Breaching", seconds: 120f);
        Player.WaitUntil(() => whale.StateType == eSchoolChildStateType.Swim, seconds: 34f);
        // The place taken during the breach must be free again, and the whale must be able to
        // carry a bubble as before.
        Assert.Equal(0, FriendAreaController.BreachingCount);
        Assert.True(whale._instantiated);
        Tank.FriendBubbleController.ForceGenerate(whale);
        Assert.True(whale.IsBubble);
    }

    /// <summary>The loudest sample of the next second that the speakers would play.</summary>
    private static float Listen()
    {
        // Room for one second, with a sample for each channel. The largest absolute value counts,
        // so 0 means complete silence.
        var samples = new float[AudioClip.SAMPLE_RATE * AudioClip.CHANNELS];
        AudioMixer.Current.Mix(samples);
        return samples.Max(MathF.Abs);
    }

    /// <summary>As <see cref="Listen"/>, but waits a little for a sound that is being made in the background on its first play.</summary>
    private static float ListenUntilHeard()
    {
        // Uses real time, because background work does not follow the game's clock. Each try
        // consumes another second of mixed sound; after ten real seconds the result may still be
        // 0, which fails the caller's range check.
        var clock = Stopwatch.StartNew();
        var loudest = Listen();
        while (loudest == 0f && clock.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(20);
            loudest = Listen();
        }

        return loudest;
    }

    /// <summary>Watches one creature frame by frame.</summary>
    private sealed class Track(Friend friend)
    {
        /// <summary>
        /// Degrees per second; a frame of 1/60 second would allow a turn of 5 degrees.
        /// </summary>
        private const float FASTEST_TURN = 300f;

        private static readonly LayerMask Terrain = LayerMask.Of(Layers.GROUND);

        private Vector3 m_position = friend.Node.Position;
        private Vector3 m_forward = friend.Node.Forward;
        private Bounds m_range = Bounds.Empty;

        /// <summary>
        /// Call once after each frame. The checks compare with the previous pose, so the new one is
        /// stored only at the end.
        /// </summary>
        public void Follow(float seconds)
        {
            var (position, forward) = (friend.Node.Position, friend.Node.Forward);
            var step = position - m_position;
            Expect(Vector3.Angle(step, forward) < 10f, "swims sideways");
            Expect(Vector3.Angle(m_forward, forward) < FASTEST_TURN * seconds, "jerks round");
            // The height of a unit forward vector is the sine of its pitch, so the limit is about
            // 0.767, a climb or dive of 50.1 degrees.
            Expect(MathF.Abs(forward.Y) < Angles.Sin(50.1f) && friend.Node.Up.Y > 0f, "has keeled over");
            Expect(position.Y > Art.Scenery.Tank.FloorHeight + 0.3f, "is in the sand");
            // Tests the whole way since the last frame, which also catches a rock passed through
            // between two frames.
            Expect(!PhysicsWorld.Current.Raycast(new Ray(m_position, step), step.Length(), Terrain, out _), "enters a rock");
            (m_position, m_forward, m_range) = (position, forward, m_range.Including(position));
        }

        /// <summary>
        /// Measures the diagonal of the box around all followed positions, so swimming in a tiny
        /// circle does not count as progress.
        /// </summary>
        public void ExpectProgress() => Expect(m_range.Size.Length() > 1.5f, "is stuck");

        private void Expect(bool isWell, string trouble)
        {
            if (!isWell)
            {
                Assert.Fail($"{friend.Node.Path} {trouble} at {friend.Node.Position}.");
            }
        }
    }
}
