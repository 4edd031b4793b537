/*
 * Checks position tweens and the Bezier paths that objects can follow. The constructor spawns a
 * tween from the origin to x = 1 with linear easing, which takes one second, so the position reads
 * directly as progress at 60 steps a second.
 */
namespace Quorbelin.Engine.Tests.Animation;

public sealed class TweenTests : EngineTest
{
    private readonly PositionTween m_tween = new() { To = Vector3.Right, Ease = Easing.Linear };

    public TweenTests() => new Node().With(m_tween).Spawn();

    [Fact]
    public void ATweenTurnsRoundInMidRunAndReportsEachEndInALaterFrame()
    {
        var ends = new List<bool>();
        m_tween.Finished += () => ends.Add(m_tween.IsForward);
        // The tween is already at its start, so it finishes at once, yet the event must wait for
        // the next step.
        m_tween.PlayReverse();
        Assert.Empty(ends);
        Step();

        m_tween.PlayForward();
        Step(30);
        m_tween.PlayReverse();
        Step(15);
        // Turning round goes on from the current place: 30 steps forward and 15 back leave 0.25.
        AssertNear(Vector3.Right * 0.25f, m_tween.Node.Position);

        m_tween.PlayForward();
        Step(90);
        Assert.Equal(Vector3.Right, m_tween.Node.Position);
        // One entry for the reverse end and one for the forward end; the turn in mid-run adds
        // none.
        Assert.Equal([false, true], ends);
    }

    [Theory]
    [InlineData(TweenStyle.Once, true, 1)]
    [InlineData(TweenStyle.Loop, true, 0.25f)]
    [InlineData(TweenStyle.PingPong, true, 0.75f)]
    [InlineData(TweenStyle.Once, false, 0)]
    public void WhileTheWorldIsFrozenOnlyUnscaledTweensRun(TweenStyle style, bool unscaled, float expected)
    {
        Runtime.Time.Scale = 0;
        (m_tween.Style, m_tween.UsesUnscaledTime, m_tween.StartDelay, m_tween.PlaysOnStart) = (style, unscaled, 0.5f, true);
        // 105 steps are 1.75 s, or 1.25 s after the delay. Once stays at 1, Loop is 0.25 into its
        // second run, and PingPong has come back to 0.75. The scaled tween does not move while the
        // time scale is 0.
        Step(105);
        AssertNear(Vector3.Right * expected, m_tween.Node.Position);
    }

    [Fact]
    public void APathPassesItsPointsAtAnEvenPaceAndStopsAtItsEnds()
    {
        var path = new BezierPath([new(-4, 0, 0), new(0, 3, 0), new(4, 0, 0)]);
        AssertNear(new Vector3(0, 3, 0), path.PointAt(0.5f));
        AssertNear(Vector3.Right, path.DirectionAt(0.5f));
        AssertNear(new Vector3(4, 0, 0), path.PointAt(1.5f));

        // The gaps between these points are about 1 and 9 long. Even so, a hundredth of the
        // parameter must cover about a hundredth of the length, wherever it is taken.
        path.Rebuild([Vector3.Zero, Vector3.Up, new(9, 2, 0)]);
        for (var i = 0; i < 100; i++)
        {
            Assert.InRange(Vector3.Distance(path.PointAt(i / 100f), path.PointAt((i + 1) / 100f)) / path.Length, 0.0095f, 0.0105f);
        }

        // With the points in one place the length is zero, so the direction has to be zero and not
        // NaN.
        path.Rebuild([Vector3.One, Vector3.One, Vector3.One]);
        AssertNear(Vector3.One, path.PointAt(0.3f));
        AssertNear(Vector3.Zero, path.DirectionAt(0.3f));
    }
}
