/*
 * Takes copies from a pool and gives them back, at once or after a delay. The pool starts with one
 * copy, so a second Take makes it grow; released copies become children of the manager's node.
 */
namespace Velmo.Game.Tests;

public sealed class PoolMgrTests : GameFixture
{
    private readonly PoolMgr m_pools;

    public PoolMgrTests() => m_pools = Spawn(new PoolMgr { Pools = [new("spark", () => new Node(), preCount: 1)] });

    [Fact]
    public void APoolGrowsOnDemandAndHandsOutTheOldestFreeCopyOnce()
    {
        var (first, second) = (Take(), Take());
        Assert.True(second is { IsActive: true, Parent: null });

        m_pools.Release(second);
        // If the repeated release queued the copy again, two later takes would share one node.
        m_pools.Release(second);
        m_pools.ReleaseAll();

        Assert.Equal([second, first], m_pools.Node.Children);
        Assert.Equal([second, first], [Take(), Take()]);
        // Both free copies are out again, so this one must be new.
        Assert.DoesNotContain(Take(), new[] { first, second });
        Assert.Null(m_pools.Create("unknown"));
    }

    [Fact]
    public void ADelayedReleaseWaitsAndForgetsACopyThatDiedMeanwhile()
    {
        var (kept, doomed) = (Take(), Take());
        m_pools.Release(kept, delayTime: 1f);
        m_pools.Release(doomed, delayTime: 1f);
        doomed.Destroy();

        Run(0.9f);
        Assert.True(kept.IsActive);

        Run(0.2f);
        Assert.Equal([kept], m_pools.Node.Children);
        // The destroyed copy must not be handed out, so the second take has to make another.
        Assert.All([Take(), Take()], copy => Assert.True(copy.IsAlive()));
    }

    private Node Take() => m_pools.Create("spark")!;
}
