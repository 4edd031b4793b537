/*
 * Steers the avatar with the on-screen stick and checks her path, her limits in the tank, the
 * collecting of cubes and which presses the stick must leave alone. Enter starts each test by
 * loading a save and taking control. View and Place are read afresh at each use, so a test keeps
 * an earlier value in a local before it moves anything.
 */
using Velmo.Art.Scenery;

namespace Velmo.Journeys;

public sealed class SteeringJourneys : Journey
{
    private static Node View => Camera.Main!.Node;

    private Vector3 Place => Player.Avatar.Node.Position;

    [Fact]
    public void SheSwimsWhereTheCameraLooksAsFastAsTheStickIsPushed()
    {
        Enter();
        var (rest, heading) = (Player.WaitFor<UI_JoystickItem>().CachedRect.ScreenCenter, View.Forward);
        Player.Drag(new Vector2(800f, 650f), new Vector2(1100f, 650f));
        Player.Wait(3f);
        Assert.True(Vector3.Angle(heading, View.Forward) > 30f);
        // Moves her to open water, so that no side or reef cuts short the one-second swims
        // measured below.
        Player.Avatar.Node.Position = new Vector3(0f, 8f, 0f);

        // Low in the picture, where no bubble takes the press.
        Player.PressDown(new Vector2(400f, 160f));
        Assert.Equal(Vector3.Zero, Swim(Vector2.Zero));
        var slow = Swim(Vector2.UnitY * 0.05f);
        var fast = Swim(Vector2.UnitY * 2.5f);
        Assert.True(Vector3.Angle(fast, View.Forward) < 1f);
        // A push longer than 1 counts as 1: 0.05 against 1 gives the expected 0.05, whereas an
        // unlimited 2.5 would give 0.02.
        Assert.Equal(0.05f, slow.Length() / fast.Length(), tolerance: 0.005f);
        Assert.True(Vector3.Dot(Swim(Vector2.UnitX), View.Right) > 2f);

        Player.Release();
        Assert.Equal(rest, Player.WaitFor<UI_JoystickItem>().CachedRect.ScreenCenter);

        // Returns the way covered in one second with the stick held, which makes the result a
        // velocity.
        Vector3 Swim(Vector2 push)
        {
            Player.PushStick(push);
            var start = Place;
            Player.Wait(1f);
            return Place - start;
        }
    }

    [Theory]
    [InlineData(0f, 1f, 40f)]
    [InlineData(0f, 1f, -40f)]
    [InlineData(0f, -1f, 0f)]
    [InlineData(1f, 0f, 0f)]
    [InlineData(-0.7f, 0.7f, 0f)]
    public void SheStaysInTheTankAndAboveTheReef(float x, float y, float pitch)
    {
        Enter();
        View.LocalEulerAngles = new Vector3(pitch, 0f, 0f);
        var start = Place;
        Player.PushStick(new Vector2(x, y));

        // Checks each frame and not just the end, so that a short slip out of the water or into
        // the reef is caught.
        for (var frame = 0; frame < 600; frame++)
        {
            Player.Step();
            Assert.True(Place.Y >= 1f && Tank.RoamingWater.Contains(Place), $"She is at {Place}.");
        }

        // Without this the limits would also hold for an avatar who never moved.
        Assert.True(Vector3.Distance(start, Place) > 15f);
    }

    [Fact]
    public void BackingIntoASideDoesNotThrowHerOut()
    {
        Enter();
        // Starts her exactly on the boundary and leaves the stick alone, so she has to come back
        // inside without being steered.
        Player.Avatar.Node.SetPose(new Vector3(Tank.RoamingWater.Max.X, 5f, 0f), Quaternion.Euler(0f, -90f, 0f));
        Player.Wait(2f);
        Assert.True(Place.X < Tank.RoamingWater.Max.X);
    }

    [Fact]
    public void SheCollectsTheCubesThatSheIsSteeredThroughAndTheyAreCounted()
    {
        Enter();
        Assert.False(Player.Sees("/50"));
        Player.CloseAll();
        var exploration = GameMgr.Instance.ExplorationHandler;
        exploration.Operate(ExplorationHandler.eOperateType.Free, null);
        Player.Wait(5f);
        Player.TakeControl();
        Assert.True(Player.Sees("0/50"));

        // With the camera unturned, the stick's two axes match world X and Z, which lets the loop
        // below push along the horizontal way to the cube. Such a push does not aim up or down,
        // hence the choice of the cube nearest to her own height.
        View.LocalEulerAngles = Vector3.Zero;
        var cube = exploration.ItemList.Where(item => item.IsActive).MinBy(item => MathF.Abs(item.Node.Position.Y - Place.Y))!;
        for (var frame = 0; frame < 300 && cube.IsActive; frame++)
        {
            var way = cube.Node.Position - Place;
            Player.PushStick(Vector2.Normalize(new Vector2(way.X, way.Z)));
        }

        Assert.False(cube.IsActive);
        // Worked out from the remaining cubes, as she may pass through others on her way.
        Assert.True(Player.Sees($"{50 - exploration.RemainExplorationItemCount}/50"));
        Player.Picture("cubes");
    }

    [Fact]
    public void APressOnABubblePopsItAndSteersNothing()
    {
        Enter();
        var bubbles = GameMgr.Instance.FriendHandler.FriendBubbleController.BubbleEffectList;
        Player.WaitUntil(() => bubbles.Count > 0, seconds: 90f);
        var bubble = bubbles[0];
        var carrier = Assert.IsType<Friend>(bubble.Target);
        // A carrier that went on schooling would leave the spot beside her; the second's wait then
        // lets the bubble catch up with it.
        carrier.StopSchooling();
        carrier.Node.Position = Place - View.Right;
        Player.Wait(1f);
        var (hearts, place) = (User.wallet.heart, Place);

        // The press begins on the bubble and then travels far, a movement that would steer her if
        // the stick took it.
        Player.Drag(Player.PixelOf(bubble.Node.Position)!.Value, new Vector2(100f, 100f));

        Assert.False(carrier.IsBubble);
        Assert.True(User.wallet.heart >= hearts + Formula.Core.BubbleValue);
        Assert.Equal(place, Place);
    }

    [Fact]
    public void LeavingWithTheStickHeldGivesTheCameraBack()
    {
        Enter();
        Player.PushStick(Vector2.UnitY);
        Assert.True(UI_ControlScene.IsControl);
        // Control ends while the stick is still pressed, and the release comes only afterwards.
        // The drag below then shows that the camera answers to the pointer again.
        Player.Press(Key.Escape);
        Player.Release();
        Assert.True(Player.IsOpen<UI_MainScene>());
        Assert.False(GameMgr.Instance.IsActorControlMode);

        var heading = View.Forward;
        Player.Drag(new Vector2(500f, 560f), new Vector2(800f, 560f));
        Assert.True(Vector3.Angle(heading, View.Forward) > 10f);
    }

    private void Enter()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        Player.TakeControl();
    }
}
