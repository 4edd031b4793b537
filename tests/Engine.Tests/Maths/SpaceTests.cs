/*
 * Checks the conventions of rotations, node poses, curves and random ranges that other code relies
 * on: forward is +Z, right is +X, and angles are in degrees. Expected values are whole-number
 * poses that can be followed by hand. Comparing by distance also catches NaN, since no comparison
 * with NaN holds.
 */
namespace Quorbelin.Engine.Tests.Maths;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Yaw_turns_right_pitch_dips_the_nose_and_the_right_operand_applies_first()
    {
        var (yaw, pitch) = (Quaternion.Euler(0f, 90f, 0f), Quaternion.Euler(90f, 0f, 0f));
        AssertNear(Vector3.Right, yaw * Vector3.Forward);
        AssertNear(-Vector3.Up, pitch * Vector3.Forward);
        // Pitch takes up to forward, then yaw takes forward to right. In the other order yaw would
        // leave up alone and the result would be forward.
        AssertNear(Vector3.Right, yaw * pitch * Vector3.Up);
        // Euler angles therefore apply roll first, then pitch, then yaw.
        Assert.Equal(0f, Quaternion.Angle(yaw * pitch * Quaternion.Euler(0f, 0f, 30f), Quaternion.Euler(90f, 90f, 30f)), 0.01f);
    }

    /// <summary>
    /// Negative angles come back with 360 added. At a pitch of 90, yaw and roll turn about the same
    /// axis and cannot be told apart; the last case expects the whole turn as yaw.
    /// </summary>
    [Theory]
    [InlineData(-10f, -20f, -30f, 350f, 340f, 330f)]
    [InlineData(45f, 200f, 10f, 45f, 200f, 10f)]
    [InlineData(90f, 40f, 0f, 90f, 40f, 0f)]
    public void Euler_angles_read_back_within_a_turn(float x, float y, float z, float pitch, float yaw, float roll) =>
        AssertNear(new Vector3(pitch, yaw, roll), Quaternion.Euler(x, y, z).EulerAngles, 0.05f);

    /// <summary>
    /// The last two are the awkward directions: straight up, in line with the usual up axis, and
    /// straight back, where many axes give the half turn.
    /// </summary>
    [Theory]
    [InlineData(1f, 2f, -3f)]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, 0f, -1f)]
    public void Looking_and_turning_point_the_nose(float x, float y, float z)
    {
        var direction = new Vector3(x, y, z);
        AssertNear(direction.Normalized, Quaternion.Look(direction) * Vector3.Forward);
        AssertNear(direction.Normalized, Quaternion.FromTo(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void A_child_follows_its_parent_and_keeps_its_place_when_moved()
    {
        var child = new Node { LocalPosition = Vector3.Forward };
        var parent = new Node { LocalScale = new Vector3(2f) }.With(child);
        AssertNear(new Vector3(0f, 0f, 2f), child.Position);

        // The child sits 2 ahead after scaling. The yaw swings that to (2, 0, 0), and the move
        // adds 1 upwards.
        parent.SetPose(Vector3.Up, Quaternion.Euler(0f, 90f, 0f));
        AssertNear(new Vector3(2f, 1f, 0f), child.Position);

        // The new parent has its own offset, rotation and scale, so the child's local pose must be
        // recomputed for its world pose to stay the same.
        child.SetParent(new Node { LocalPosition = Vector3.One, LocalEulerAngles = new Vector3(10f, 20f, 30f) });
        AssertNear(new Vector3(2f, 1f, 0f), child.Position);
        AssertNear(Vector3.Right, child.Forward);
        AssertNear(new Vector3(2f), child.WorldScale);
    }

    [Fact]
    public void A_move_reaches_every_level_below_whichever_is_read_first()
    {
        var leaf = new Node { LocalPosition = Vector3.Forward };
        var middle = new Node { LocalPosition = Vector3.Forward }.With(leaf);
        var top = new Node().With(middle);
        // Read before the moves, so that a world pose kept from here would show up as stale below.
        AssertNear(new Vector3(0f, 0f, 2f), leaf.Position);

        top.LocalPosition = Vector3.Up;
        AssertNear(new Vector3(0f, 1f, 2f), leaf.Position);

        top.LocalEulerAngles = new Vector3(0f, 90f, 0f);
        // This time the middle is read before the leaf; bringing it up to date must not hide the
        // change from the leaf.
        AssertNear(new Vector3(1f, 1f, 0f), middle.Position);
        AssertNear(new Vector3(2f, 1f, 0f), leaf.Position);
        AssertNear(Vector3.Right, leaf.Forward);
    }

    [Fact]
    public void Nothing_becomes_NaN_at_zero()
    {
        var child = new Node();
        // A parent of zero scale puts its children at its own origin, and no local position could
        // reach the one asked for. Dividing by that scale must not leak NaN or infinity into the
        // pose.
        child.SetParent(new Node { LocalScale = Vector3.Zero });
        child.Position = Vector3.One;
        child.Rotation = Quaternion.Look(Vector3.Zero);
        AssertNear(Vector3.Zero, child.Position);
        AssertNear(Vector3.Forward, child.Forward);
        // An empty range would be 0 / 0; the answer is 0.
        Assert.Equal(0f, Interp.InverseLerp(2f, 2f, 2f));
    }

    /// <summary>
    /// Times outside the keys give the first or last value. 1.5 is halfway from 10 down to 4, which
    /// is 7.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1.5f, 7f)]
    [InlineData(9f, 4f)]
    public void Curves_hold_their_ends(float time, float expected) =>
        Assert.Equal(expected, Curve.Linear((0f, 0f), (1f, 10f), (2f, 4f)).Evaluate(time), 1e-4f);

    [Fact]
    public void Random_ranges_keep_to_their_ends_and_repeat_from_the_seed()
    {
        var (rng, twin) = (new Rng(7), new Rng(7));
        Assert.Equal(twin.Value(), rng.Value());
        // The upper end is excluded for whole numbers, so 5 never appears. The fixed seed makes
        // the 100 draws the same in each run.
        Assert.Equal([2, 3, 4], Enumerable.Range(0, 100).Select(_ => rng.Range(2, 5)).Distinct().Order());
        // The ends may be given in reverse.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.InRange(rng.Range(3f, -1f), -1f, 3f));
    }
}
