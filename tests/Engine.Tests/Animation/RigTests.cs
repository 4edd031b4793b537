/*
 * Checks two corrections to a hanging limb of three nodes: inverse kinematics that reach for a
 * target, and springs that lag behind the body. The constructor spawns the limb under a body at
 * the origin, and the tests compare the tip with its rest place or its target.
 */
namespace Quorbelin.Engine.Tests.Animation;

public sealed class RigTests : EngineTest
{
    /// <summary>
    /// The tip's rest place relative to the body. Two bones of 0.2 make it up, so the limb reaches
    /// 0.4 at most.
    /// </summary>
    private static readonly Vector3 s_rest = new(0, -0.4f, 0);

    private readonly Node m_tip = new("Tip") { LocalPosition = s_rest / 2 };
    private readonly Node m_lower = new("Lower") { LocalPosition = s_rest / 2 };
    private readonly Node m_upper = new("Upper");
    private readonly Node m_body;

    public RigTests() => m_body = new Node().With(m_upper.With(m_lower.With(m_tip))).Spawn();

    [Theory]
    [InlineData(0.1f, 0.1f, 0.2f)]
    [InlineData(0, -0.1f, 0)]
    [InlineData(0, 0.3f, 0)]
    [InlineData(5, 0, 0)]
    public void ALimbReachesAsFarAsItCanAndLetsGo(float x, float y, float z)
    {
        var target = new Node { LocalPosition = new Vector3(x, y, z) };
        var ik = m_body.Add(new TwoBoneIK { Upper = m_upper, Lower = m_lower, Tip = m_tip, Target = target });
        Step(3);
        // A target 5 away is out of reach, so the tip must stop at 0.4 in the same direction. The
        // rows straight above and below the root lie in line with the resting limb.
        AssertNear(target.Position.ClampLength(0.4f), m_tip.Position);

        ik.Weight = 0;
        Step();
        AssertNear(s_rest, m_tip.Position);
    }

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void ASpringTrailsAlikeAtAnyFrameRateAndSettles(int rate)
    {
        m_upper.Add(new SpringBone());
        for (var frame = 0; frame < rate; frame++)
        {
            // Moves one unit in one second at either rate, so the lag of about 0.075 must not
            // depend on the size of the step.
            m_body.Position += Vector3.Forward / rate;
            Runtime.Step(1f / rate);
        }

        Assert.InRange(m_body.ToLocalPoint(m_tip.Position).Z, -0.085f, -0.065f);
        Step(180);
        AssertNear(m_body.Position + s_rest, m_tip.Position);
    }

    [Fact]
    public void ASpringIgnoresTeleportsKeepsOutOfCollidersAndRestsWhenOff()
    {
        var spring = m_upper.Add(new SpringBone { IsCloth = true });
        Step();
        // A jump of 50 units in one frame must carry the tip along, not fling it.
        m_body.Position = new Vector3(50, 0, 0);
        Step();
        AssertNear(m_body.Position + s_rest, m_tip.Position);

        // The ball's centre is only 0.02 from the tip's rest place, so the spring has to hold the
        // tip away from where it wants to hang.
        var ball = m_body.Add(new SpringCollider { Center = s_rest + Vector3.Forward * 0.02f });
        spring.Colliders.Add(ball);
        Step(60);
        Assert.InRange(Vector3.Distance(m_body.Position + ball.Center, m_tip.Position), 0.095f, 0.11f);

        // Without cloth weight the tip returns to rest in one step, although the ball still covers
        // that place.
        ClothSettings.Current.Weight = 0;
        Step();
        AssertNear(m_body.Position + s_rest, m_tip.Position);
    }
}
