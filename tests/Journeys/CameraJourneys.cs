/*
 * Moves the tank's camera by drag, wheel and click, and reads the result from the live camera
 * controller and its orbit camera. Each gesture is followed by a wait, since panning, zooming and
 * flying go on after the input ends. Pictures are taken at the main stages. Creatures swim freely,
 * so tests that need one wait for the right moment or put it in place themselves.
 */
namespace Velmo.Journeys;

public sealed class CameraJourneys : Journey
{
    /// <summary>
    /// Drags begin here, on water clear of buttons.
    /// </summary>
    private static readonly Vector2 OPEN_WATER = new(640f, 520f);

    private static CameraController View => GameMgr.Instance.CameraHandler.Main.CameraController;

    private static Kestrilon Orbit => View.OrbitCamera;

    [Fact]
    public void A_drag_pans_and_glides_as_far_as_the_limit_and_the_wheel_zooms_within_its_range()
    {
        Player.WithSave(Saves.Regular).EnterTank().Wait(2f);

        Player.Drag(OPEN_WATER, OPEN_WATER - new Vector2(150f, 0f));
        var released = View.DefaultTraget.Position.X;
        Player.Wait(2f);
        // The view must have moved by at least 0.5 at release, and then by 0.2 more: the glide
        // goes on without the pointer.
        Assert.InRange(released, 0.5f, View.DefaultTraget.Position.X - 0.2f);

        Player.Drag(OPEN_WATER, OPEN_WATER - new Vector2(600f, 0f));
        Player.Wait(2f);
        // Another 600 pixels would carry the view well beyond the edge, so it must rest exactly on
        // the limit of 6.
        Assert.Equal(6f, View.DefaultTraget.Position.X, 0.001f);
        // A drag must not be taken for a click that opens something.
        Assert.False(UIMgr.Instance.IsPopup);
        Player.Picture("camera-panned");

        Player.Wheel(40f);
        Player.Wait(3f);
        Assert.Equal(Orbit.minDistance, Orbit.distance, 0.05f);
        Player.Picture("camera-nearest");
        Player.Wheel(-40f);
        Player.Wait(3f);
        Assert.Equal(GameMgr.Instance.CameraHandler.CameraDistRange.Y, Orbit.distance, 0.05f);
    }

    [Fact]
    public void A_click_flies_to_a_creature_a_drag_circles_it_and_the_default_view_comes_back()
    {
        Player.WithSave(Saves.Graduate).EnterTank().Wait(2f);
        var home = View.Node.Position;
        var friend = GameMgr.Instance.FriendHandler.LiveFriendList[0];
        // The click goes to a moving creature, so it waits until the UI does not cover it and no
        // other tappable thing is in line with it.
        Player.WaitUntil(() => Player.CanReach(friend.Node) && IsAloneUnderPointer(friend));

        Player.Click(friend);
        Player.Wait(3f);
        Assert.True(friend.IsTargeting);
        // The margin of 0.4 allows for the creature swimming on while the camera follows.
        Assert.Equal(friend.TargetDistance, Vector3.Distance(View.Node.Position, friend.Node.Position), 0.4f);
        Player.Picture("camera-on-creature");

        Player.Drag(OPEN_WATER, OPEN_WATER + new Vector2(300f, 120f));
        Player.Wait(2f);
        Assert.InRange(Angles.Wrap180(View.Node.EulerAngles.Y), 40f, 90f);
        // Dragging down the screen lowers the camera, which leaves it looking upwards; the check
        // on retargeting below needs that.
        Assert.True(View.Node.Forward.Y > 0f);
        Player.Picture("camera-circled");

        // Taking a target while looking upward must not tip the view over.
        var forward = View.Node.Forward;
        View.SetTarget(friend.Node, keepDistance: false);
        Player.Step(2);
        Assert.True(Vector3.Angle(forward, View.Node.Forward) < 1f);

        Player.CloseAll();
        // Closing the popups may already have brought the default view back, and then there is no
        // button to click.
        if (!View.IsDefaultTargeting)
        {
            Player.Click("UI_NoticeDefaultView");
        }

        Player.Wait(4f);
        Assert.False(View.IsDefaultTargetNotOriginPos);
        Assert.True(Vector3.Distance(home, View.Node.Position) < 0.1f);
    }

    [Fact]
    public void A_close_look_at_a_new_coral_melts_the_golem_beside_it_and_sends_creatures_off_the_lens()
    {
        Player.WithSave(Saves.Graduate, Saves.Rich, user => user.actor.Avatar.level = 16).EnterTank().Wait(2f);
        Player.Click("UI_MenuItem (2)");
        Player.Click("UI_CoralContainer/Cell 1/Unlock_Btn");
        Player.WaitFor<UI_FriendCreatePopup>();
        Player.Wait(2f);

        // The second coral grows beside the golem, whose head the camera comes right up to.
        var camera = View.Camera;
        var eye = camera.Node.Position;
        // The golem's bubble is on a layer of its own and is left out; only the body is asked to
        // give way.
        var golem = Player.Runtime.Scenes.Find<ExplorationGolem>()!.Node.GetAllInChildren<Renderer>()
            .Where(part => part.Node.Layer != Layers.BUBBLE_EXPLORATION_GOLEM).ToList();
        // Assert.All passes on an empty list, so the parts must be shown to exist first.
        Assert.NotEmpty(golem);
        Assert.All(golem, part => Assert.True(part.Materials.All(material => material.GivesWay)));
        // The nearest point of each part's bounds must lie within the camera's clearance, or the
        // picture would not show the case at all.
        Assert.All(golem, part => Assert.InRange(Vector3.Distance(part.WorldBounds.ClosestPoint(eye), eye), 0f, camera.Clearance));
        Player.Picture("camera-coral-close-up");

        // A creature that swims up to the lens darts off.
        var friend = GameMgr.Instance.FriendHandler.LiveFriendList[0];
        // Read before the creature is moved, so that the later speed is compared with its normal
        // pace.
        var pace = friend.Speed;
        friend.Node.Position = eye + camera.Node.Forward * 0.9f;
        Player.Wait(0.5f);
        Assert.True(friend.Speed > 2f * pace, $"{friend.Speed} against {pace}");
    }

    /// <summary>
    /// Casts a ray from the camera through the creature and on to 70 units, and counts the tappable
    /// things it meets. One hit means that nothing else stands in front of it or behind it.
    /// </summary>
    private static bool IsAloneUnderPointer(Friend friend)
    {
        List<RayHit> hits = [];
        PhysicsWorld.Current.RaycastAll(new Ray(View.Node.Position, friend.Node.Position - View.Node.Position), 70f, Layers.Tappable, hits);
        return hits.Count == 1;
    }
}
