/*
 * Puts the avatar through each action she can share with a creature and checks that she always
 * ends up swimming free. Meet prepares a save with a suitable creature and opens its popup, Press
 * starts the action from there, and AssertSwimsFree checks the end state. Short actions pay hearts
 * and end by themselves, while lasting ones go on until they are stopped. Further tests release
 * the creature, interfere with a show on its way, or try to make the creature breach during one.
 */
using static Velmo.Game.Data.eCommuneActionType;

namespace Velmo.Journeys;

/// <summary>What the avatar does with creatures, started and stopped from the activity popup.</summary>
public sealed class CommuneJourneys : Journey
{
    /// <summary>
    /// The largest distance allowed between the avatar and her place on the creature, except when
    /// the two merely swim side by side.
    /// </summary>
    private const float ON_THE_SPOT = 0.05f;

    /// <summary>
    /// Set by Meet, which must therefore run before Press or any direct use.
    /// </summary>
    private Friend m_friend = null!;

    public static TheoryData<eCommuneActionType> ShortActions => [PLAY_FEEDING, PLAY_FEEDING_BIG, PLAY_PAT_HEAD];

    /// <summary>
    /// Built by exclusion, so an action newly added to the enum is tested as a lasting one unless
    /// it is named here.
    /// </summary>
    public static TheoryData<eCommuneActionType> LastingActions =>
        [.. Enum.GetValues<eCommuneActionType>().Except([None, PLAY_FEEDING, PLAY_FEEDING_BIG, PLAY_PAT_HEAD])];

    private static GameMgr Game => GameMgr.Instance;

    private static Actor Avatar => Game.ActorHandler[eActorType.User]!.Actor!;

    [Theory]
    [MemberData(nameof(ShortActions))]
    public void AShortCommunePaysAtOnceAndEndsByItself(eCommuneActionType action)
    {
        Meet(action);
        var hearts = User.wallet.heart;
        Press(action);
        // The hearts are compared right after the press, so the reward must not wait for the show
        // to end.
        Assert.True(User.wallet.heart > hearts);
        Assert.Null(Player.Find("UI_ActivityContainer"));
        Assert.Null(Player.Find("Stop_Btn"));

        // Each delay picks the moment for the pictures, while that action's show can be seen.
        Player.Wait(action switch { PLAY_FEEDING => 4f, PLAY_FEEDING_BIG => 7f, _ => 10f });
        Look(action);
        Player.WaitUntil(() => !Game.IsProcessing);
        // Feed can outlast the show itself, so its disappearance gets a wait of its own with a
        // longer limit.
        Player.WaitUntil(() => Player.Runtime.Scenes.Find<FeedItem>() is null, seconds: 90f);

        AssertSwimsFree();
        Assert.True(m_friend._instantiated);
        Assert.Null(Avatar.Node.FindDescendant("Pellet"));
    }

    [Theory]
    [MemberData(nameof(LastingActions))]
    public void SheStaysWithTheMovingCreatureUntilStopIsPressed(eCommuneActionType action)
    {
        Meet(action);
        Press(action);
        Player.WaitUntil(() => Player.Find("Stop_Btn") is not null);
        Look(action);

        var point = m_friend.GetCommunePointTransform(action);
        // If the creature had no separate point for this action, the distances below would be
        // measured to its root and prove nothing about her place on it.
        Assert.NotSame(m_friend.Node, point);
        // Twenty samples a second apart cover a long stretch of the creature's movement, so
        // drifting off would show.
        for (var second = 0; second < 20; second++)
        {
            Player.Wait(1f);
            Assert.InRange(Vector3.Distance(Avatar.Node.Position, point.Position), 0f, action == SWIM_TOGETHER ? 1f : ON_THE_SPOT);
        }

        Player.Click("Stop_Btn");
        AssertSwimsFree();
    }

    [Fact]
    public void HerFeetLeaveTrailsInADashTogetherAndNotAfterIt()
    {
        Meet(SWIM_TOGETHER);
        Press(SWIM_TOGETHER);
        Player.WaitUntil(() => !Game.IsProcessing);

        m_friend.SpeedUp(6f);
        Player.WaitUntil(() => Avatar.FootTrails.All(trail => trail.Emitting), seconds: 2f);
        Game.StopCommune();
        // One frame lets the trails react to the stop before they are checked.
        Player.Step();

        Assert.DoesNotContain(Avatar.FootTrails, trail => trail.Emitting);
    }

    [Theory]
    [InlineData(PLAY_FEEDING_BIG, 4f)]
    [InlineData(PLAY_PAT_HEAD, 0.5f)]
    [InlineData(SWIM_GRAB_FIN, 4f)]
    [InlineData(SWIM_SIT_ON_BACK, 12f)]
    public void ReleasingTheCreatureEndsItsShow(eCommuneActionType action, float afterSeconds)
    {
        Meet(action);
        Press(action);
        Player.Wait(afterSeconds);

        Game.FriendHandler.Release(m_friend.FriendTableRowData!.Index);

        // No time passes after the release, so the state must be cleared within that call. The
        // twelve seconds that follow would bring out any later step of the show that was still
        // pending.
        Assert.False(Game.IsProcessing || Game.IsPlayingCommune);
        Assert.Equal(None, Game.CurrentCommuneActionType);
        Player.Wait(12f);
        AssertSwimsFree();
        Assert.Null(Avatar.Node.FindDescendant("Pellet"));
    }

    [Fact]
    public void AShowOnItsWayCanBeNeitherStoppedNorReplaced()
    {
        Meet(SWIM_TOGETHER);
        Press(SWIM_TOGETHER);
        var hearts = User.wallet.heart;
        // Stays null until the callback answers, and null fails the check below, so a refusal must
        // be reported and not just left out.
        bool? hasStarted = null;

        Game.StopCommune();
        Game.PlayCommune(m_friend, RowOf(PLAY_PAT_HEAD), result => hasStarted = result);

        Assert.False(hasStarted);
        // The refused show must not pay, and the attempted stop must not change the hearts either.
        Assert.Equal(hearts, User.wallet.heart);
        Assert.Same(m_friend, Game.TargetFriend);
    }

    [Fact]
    public void NoBreachBeginsWhileTheCreatureIsHeldStillForAPat()
    {
        Meet(PLAY_PAT_HEAD);
        Press(PLAY_PAT_HEAD);
        // With a certain chance at every one-second interval, ten seconds give a breach many
        // openings, so only the pat can be holding it back.
        m_friend.Node.Add(new BreachingController(m_friend) { Interval = 1f, BreachingChance = 100f });

        Player.Wait(10f);

        Assert.Equal(eSchoolChildStateType.Swim, m_friend.StateType);
    }

    [Fact]
    public void NoBreachBeginsWhileTheCreatureFeedsAfterTheShow()
    {
        Meet(PLAY_FEEDING);
        Press(PLAY_FEEDING);
        // Waits for the stretch in which the show is over but the creature is still eating, since
        // communing no longer protects it then.
        Player.WaitUntil(() => m_friend.StateType == eSchoolChildStateType.Feeding && !m_friend.IsCommuning, seconds: 20f);
        m_friend.Node.Add(new BreachingController(m_friend) { Interval = 0f, BreachingChance = 100f });

        // Steps frame by frame so that the first state after feeding is caught; that one must not
        // be a breach. The frame limit turns endless feeding into a failure instead of a hang.
        for (var frames = 0; m_friend.StateType == eSchoolChildStateType.Feeding; frames++)
        {
            Assert.True(frames < 3000, "The pellets run out.");
            Player.Step();
        }

        Assert.NotEqual(eSchoolChildStateType.Breaching, m_friend.StateType);
    }

    /// <summary>
    /// Throws unless exactly one row has the action, so the index is never ambiguous.
    /// </summary>
    private static int RowOf(eCommuneActionType action) =>
        Tables.Commune.TableRowDataList.Single(row => row.CommuneActionType == action).Index;

    /// <summary>Opens the popup of the first kind that offers the action.</summary>
    private void Meet(eCommuneActionType action)
    {
        // Chosen inside the save step and read once the tank is entered, when that step has run.
        var kind = 0;
        Player.WithSave(Saves.Graduate, user =>
        {
            kind = Tables.Friend.TableRowDataList.First(row => row.CommuneActionList.Contains(RowOf(action))).Index;
            Saves.Own(user, kind, count: 1);
            user.commune.SetCommune(kind, RowOf(action));
        }).EnterTank();

        // The great ones roam far, and may be out of the picture for minutes.
        m_friend = Game.FriendHandler.GetFriend(kind)!;
        m_friend.OnTouched();
        Player.WaitFor<UI_ActivityPopup>();
    }

    private void Press(eCommuneActionType action)
    {
        // The popup's buttons stand in the order of the creature's own action list, so the
        // position there is also the index of the child node.
        var place = m_friend.FriendTableRowData!.CommuneActionList.ToList().IndexOf(RowOf(action));
        Player.Click(Player.WaitFor<UI_ActivityContainer>().Node.Children[place].Find("Item_Btn")!);
        Assert.Equal(action, Game.CurrentCommuneActionType);
    }

    private void AssertSwimsFree()
    {
        // Gives her two seconds to get back from the action's pose to her normal swimming.
        Player.Wait(2f);
        Assert.Equal(Actor.eActorState.Idle, Avatar.State);
        Assert.Equal("Swim", Avatar.AnimationController.Animator.StateName);
        Assert.True(Avatar.Velocity.Length() > 0f && Avatar._instantiated);
        Assert.NotNull(Player.Find("UI_ActivityContainer"));
    }

    /// <summary>Pictures of the player's view, and of her from close by.</summary>
    private void Look(eCommuneActionType action)
    {
        Player.Picture($"commune-{(int)action}");
        // Hung on the avatar so that its position is relative to her, and given the highest order
        // to be drawn over the other cameras. It is destroyed afterwards, or it would cover the
        // player's view in later pictures.
        var camera = new Node("Close-up").With(new Camera { FieldOfView = 40f, Order = int.MaxValue }).Spawn(Avatar.Node);
        // Relies on the enum's order: actions numbered below SWIM_GRAB_FIN get the nearer offset.
        camera.LocalPosition = new Vector3(2.3f, 1.1f, action < SWIM_GRAB_FIN ? 0.9f : 1.5f);
        camera.LookAt(Avatar.Node.ToWorldPoint(new Vector3(0f, 0.25f, 0.1f)));
        Player.Picture($"commune-{(int)action}-close");
        camera.SafeDestroy();
    }
}
