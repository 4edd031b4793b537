using Velmo.Art.Avatar;
using Velmo.Art.Creatures;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// Shapes the reef and its creatures on the spare cores while the main thread opens the window and reads the save. Nothing depends
/// on it: a model that is wanted before its turn is made on the spot, and is the same either way.
/// </summary>
public static class Groundwork
{
    private const int CORES_LEFT_FREE = 2;

    private static Task? s_work;

    /// <summary>Returns at once. It needs no runtime, so the sooner it is called the better.</summary>
    public static void Begin() => s_work ??= Task.Run(() =>
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - CORES_LEFT_FREE) };
        Parallel.ForEach(Jobs(), options, job => job());
    });

    /// <summary>In the order in which a start asks for them.</summary>
    private static IEnumerable<Action> Jobs()
    {
        foreach (var job in Reef.Preparations())
        {
            yield return job;
        }

        yield return AvatarMotion.Prepare;
        foreach (var coral in Corals.All)
        {
            yield return coral.Prepare;
        }

        foreach (var kind in Bestiary.Kinds)
        {
            yield return () => Bestiary.Get(kind.Key);
        }
    }
}
