/*
 * Base for tests that drive the engine by hand: they act on nodes, call Step to advance in
 * sixtieths of a second, then compare vectors by distance. xUnit builds and disposes an instance
 * per test case, so no runtime outlives its case.
 */
namespace Quorbelin.Engine.Tests;

/// <summary>Gives a test a fresh runtime in which any exception fails it.</summary>
public abstract class EngineTest : IDisposable
{
    protected const float FRAME = 1f / 60f;

    protected Runtime Runtime { get; } = new(new RuntimeOptions { Seed = 1, RethrowExceptions = true });

    public void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FRAME);
        }
    }
}
