/*
 * Drives the orbit camera through touch phases and target calls, then checks its pitch and
 * distance at the edges of their ranges. A drag is a Began followed by a Moved, and time must run
 * before the node's pose is read, because the camera eases towards its goal.
 */
namespace Velmo.Game.Tests.World;

public sealed class OrbitCameraTests : GameFixture
{
    [Fact]
    public void A_long_drag_stops_on_the_pitch_limit()
    {
        var orbit = Spawn(new Kestrilon { target = new Node().Spawn(), isRotate = true, ySpeed = 50f });

        // The 700 units of drag ask for far more pitch than is allowed, so the angle ends at 60
        // and the pitch's share of its range at 1.
        orbit.SetInput(TouchPhase.Began, new Vector2(0f, 700f));
        orbit.SetInput(TouchPhase.Moved, Vector2.Zero);
        Run(1f);

        Assert.Equal(60f, orbit.Node.EulerAngles.X, 0.01f);
        Assert.Equal(1f, orbit.YPosValue, 0.001f);
    }

    [Fact]
    public void Retargeting_while_looking_up_keeps_the_pitch()
    {
        var orbit = Spawn(new Kestrilon { target = new Node().Spawn(), isRotate = true, initialAngleY = -20f });
        Run(0.5f);

        orbit.SetTargetDistance(8f, forceDistance: true);
        orbit.SetInput(TouchPhase.Began, Vector2.Zero);
        orbit.SetInput(TouchPhase.Moved, new Vector2(0f, 1f));
        Run(1f);

        // An upward pitch of -20 can read back as 340, so it is wrapped before the comparison.
        Assert.InRange(Angles.Wrap180(orbit.Node.EulerAngles.X), -21f, -19f);
    }

    [Fact]
    public void Looking_up_from_below_the_camera_closes_in_to_stay_above_the_floor()
    {
        var target = new Node { LocalPosition = Vector3.Up }.Spawn();
        var orbit = Spawn(new Kestrilon { target = target, initialAngleY = -30f, cameraCollision = true, isZoom = true });

        Run(3f);

        // At -30 degrees the camera sinks half a unit for each unit of distance. From a target at
        // height 1, a distance of 5.9 puts it at 1 - 2.95 = -1.95.
        Assert.Equal(5.9f, orbit.distance, 0.01f);
    }

    [Fact]
    public void An_empty_span_of_distances_gives_numbers()
    {
        var subject = new Node().Spawn().Add(new Effect_Friend());
        var orbit = Spawn(new Kestrilon { target = subject.Node, isZoom = true });
        orbit.SetTargetData(isDefaultTarget: false, subject);
        // Nearest and farthest are both 12, so the span that a share of the distance is measured
        // over is zero.
        orbit.SetDistanceRange(12f, 12f);
        orbit.SetTargetDistance(12f, forceDistance: true);

        Step(2);

        Assert.Equal(12f, orbit.Node.Position.Length(), 0.001f);
        Assert.True(float.IsFinite(orbit.DistanceValueFromStart));
    }
}
