/*
 * Checks how a swimmer joins its school, stops, turns, climbs and avoids walls. Calm builds a
 * school without chance in its speed, and Join places it and hands it a swimmer. Tests that need a
 * known pose let a few steps pass after joining and then set the pose or rotation themselves.
 */
namespace Velmo.Game.Tests.World;

public sealed class SwimmerTests : GameFixture
{
    private const int WALL = 10;

    [Fact]
    public void A_swimmer_joins_near_the_centre_stops_and_starts_on_command_and_leaves_when_disabled()
    {
        var (school, swimmer) = Join(Calm());
        Assert.True(swimmer.Enabled && swimmer.StateType == eSchoolChildStateType.Swim);
        Assert.True(Vector3.Distance(swimmer.Node.Position, school.Node.Position) < 5f);

        Run(1f);
        swimmer.StopSchooling();
        var rest = swimmer.Node.Position;
        Run(5f);
        // The comparison is exact: a stopped swimmer may not drift at all in five seconds.
        Assert.Equal(rest, swimmer.Node.Position);

        swimmer.StartSchooling();
        Run(3f);
        Assert.InRange(swimmer.Speed, 0.9f, 1.1f);

        swimmer.Enabled = false;
        Assert.Empty(school.SchoolChildList);
    }

    [Theory]
    [InlineData(true, -1)]
    [InlineData(false, 1)]
    public void Turning_back_starts_from_a_standstill_and_goes_the_way_asked(bool left, int side)
    {
        var (_, swimmer) = Join(Calm());
        Step(3);
        // Facing +Z first gives both cases the same start: turning back must end near -Z, and the
        // sign of X tells which side the swimmer came round by.
        swimmer.Node.Rotation = Quaternion.Identity;

        swimmer.Turn(left);
        Assert.Equal(0f, swimmer.Speed);
        Run(1.5f);

        Assert.True(swimmer.Node.Forward.Z < -0.5f);
        Assert.Equal(side, MathF.Sign(swimmer.Node.Forward.X));
    }

    [Fact]
    public void A_waypoint_straight_above_is_never_climbed_to_more_steeply_than_the_limit()
    {
        var (_, swimmer) = Join(Calm());
        Step(3);

        // The waypoint lies 100 up and only 1 ahead, a climb of more than 89 degrees. Pitch is
        // negative upwards, so the limit shows as -50.
        swimmer.Move(swimmer.Node.Position + new Vector3(0f, 100f, 1f), forceDamping: 5f);
        Run(2f);

        Assert.Equal(-50f, Angles.Wrap180(swimmer.Node.EulerAngles.X), 0.1f);
    }

    [Theory]
    [InlineData(WALL, true)]
    [InlineData(WALL + 1, false)]
    public void Only_what_is_in_the_mask_turns_a_swimmer_aside(int layer, bool isAvoided)
    {
        var school = Calm();
        school._avoidanceMask = LayerMask.Of(WALL);
        school._avoidSpeed = 1500f;
        var (_, swimmer) = Join(school);
        Step(3);
        // The box's near face is at z = 1.5. At speed 1 the 1.4 seconds end before the swimmer
        // would touch it, so a turn can only come from looking ahead.
        new Node { Layer = layer }.With(new BoxCollider { Center = new Vector3(0f, 0f, 2f), Size = new Vector3(20f, 20f, 1f) }).Spawn();
        swimmer.Node.SetPose(Vector3.Zero, Quaternion.Identity);

        swimmer.Move(new Vector3(0f, 0f, 50f));
        Run(1.4f);

        Assert.Equal(isAvoided, swimmer.Node.Forward.X < -0.05f);
    }

    /// <summary>
    /// Equal lowest and highest speeds leave nothing to draw between, which lets a test expect a
    /// speed of 1.
    /// </summary>
    private static SchoolController Calm() =>
        new() { _minSpeed = 1f, _maxSpeed = 1f, _childSpeedMultipler = 1f, _autoRandomPosition = false };

    /// <summary>
    /// The swimmer starts disabled at the origin, 100 units from the school, so being enabled and
    /// near the centre afterwards is the work of AddFish.
    /// </summary>
    private static (SchoolController School, SchoolChild Swimmer) Join(SchoolController school)
    {
        new Node { LocalPosition = new Vector3(100f, 0f, 0f) }.With(school).Spawn();
        var swimmer = new Node().Spawn().Add(new SchoolChild { Enabled = false });
        school.AddFish(swimmer);
        return (school, swimmer);
    }
}
