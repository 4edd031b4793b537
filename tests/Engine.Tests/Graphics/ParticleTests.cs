/*
 * Checks how many particles live, and where, as frames pass. Tests spawn an emitter or trail, step
 * for a known time, and read its count or world bounds, which are empty once nothing is left.
 */
namespace Quorbelin.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    [Fact]
    public void ABurstPlaysOnceAndAgainWhenItsObjectIsReactivated()
    {
        // The burst of 20 is cut to the maximum of 12.
        var emitter = Spawn(new ParticleStyle { Burst = 20, MaxCount = 12, Lifetime = 0.5f });
        Step();
        Assert.Equal(12, emitter.Count);

        // 70 frames are about 1.17 seconds, well past the lifetime of 0.5.
        Step(70);
        Assert.Equal(0, emitter.Count);
        Assert.True(emitter.WorldBounds.IsEmpty);

        emitter.Node.SetActive(false);
        emitter.Node.SetActive(true);
        Step();
        Assert.Equal(12, emitter.Count);
    }

    [Fact]
    public void StoppingReachesTheEmittersBelowAndLetsTheLivingFadeOut()
    {
        // 10 a second living 2 seconds makes about 20 at once. Prewarming gives that number before
        // the first step; one second after stopping, the older half is gone and about 10 remain.
        var stream = new ParticleStyle { Rate = 10, Lifetime = 2, Prewarm = true };
        var (parent, child) = (Spawn(stream), Spawn(stream));
        child.Node.SetParent(parent.Node);
        Assert.InRange(child.Count, 18, 21);

        parent.Stop();
        Step(60);
        Assert.InRange(child.Count, 8, 11);

        parent.Clear();
        Step(60);
        Assert.Equal(0, child.Count);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 9)]
    public void ParticlesStayBehindOnlyWhenTheyLiveInTheWorld(bool inWorld, float expectedX)
    {
        var emitter = Spawn(new ParticleStyle { Burst = 1, InWorld = inWorld });
        Step();
        // Moved after the particle is born: one in the world stays at 0, one in the node's space
        // is carried to 9.
        emitter.Node.Position = new Vector3(9, 0, 0);
        Step();

        AssertNear(new Vector3(expectedX, 0, 0), emitter.WorldBounds.Center);
    }

    [Fact]
    public void ATrailCoversItsLifetimeOfTravelAndEndsAfterItStops()
    {
        // Three seconds at 1 unit a second cover 3 units, but a lifetime of 1 second keeps the
        // last one. Zero width leaves the bounds with the path alone.
        var trail = new Node().Spawn().Add(new Trail { Lifetime = 1, Width = 0 });
        for (var frame = 0; frame < 180; frame++)
        {
            trail.Node.Position += Vector3.UnitX * FRAME;
            Step();
        }

        Assert.InRange(trail.WorldBounds.Size.X, 0.9f, 1.01f);

        trail.Emitting = false;
        Step(65);
        Assert.True(trail.WorldBounds.IsEmpty);
    }

    private static ParticleEmitter Spawn(ParticleStyle style) => new Node().Spawn().Add(new ParticleEmitter { Style = style });
}
