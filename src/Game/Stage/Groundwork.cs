using System.Collections.Concurrent;
using Velmo.Art.Avatar;
using Velmo.Art.Creatures;
using Velmo.Art.Effects;
using Velmo.Art.Exploration;
using Velmo.Art.Fishbowls;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// Shapes the reef and its creatures on the spare cores while the main thread opens the window and reads the save. Nothing depends
/// on it: a model that is wanted before its turn is made on the spot, and is the same either way.
/// </summary>
public static class Groundwork
{
    private const int CORES_LEFT_FREE = 2;

    private static readonly TimeSpan s_firstFrames = TimeSpan.FromSeconds(2);

    private static Task? s_work;
    private static Task? s_tidying;

    /// <summary>Whether this process is one that a player waits for, rather than a test.</summary>
    internal static bool HasBegun => s_work is not null;

    /// <summary>Returns at once. It needs no runtime, so the sooner it is called the better.</summary>
    public static void Begin() => s_work ??= Task.Run(() =>
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - CORES_LEFT_FREE) };
        Parallel.ForEach(Partitioner.Create(Jobs(), EnumerablePartitionerOptions.NoBuffering), options, job => job());
    });

    /// <summary>
    /// Soon after the tank has been filled, gives back the memory that only the start needed. It does so once, if it was begun.
    /// </summary>
    internal static void TidyUp() => s_tidying ??= s_work?.ContinueWith(async _ =>
    {
        await Task.Delay(s_firstFrames);
        Bestiary.ForgetUnclaimed();

        // A running game allocates next to nothing, so the start's garbage would never be collected unasked.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    });

    /// <summary>In the order in which a start asks for them.</summary>
    private static IEnumerable<Action> Jobs() =>
    [
        ConfigAsset.Rehearse<GameConfig>,
        RehearseSaving,
        () => TableMgr.Rehearse(new RuntimeOptions().AssetFolder),
        .. Props().Select(Rehearsal),
        .. Reef.Preparations(),
        AvatarMotion.Prepare,
        .. Corals.All.Select(coral => (Action)coral.Prepare),
        .. Bestiary.Kinds.Select(kind => (Action)(() => Bestiary.Prepare(kind.Key))),
        Rehearsal(() => Bowls.Small.Build()),
        Precompiler.CompileScreens,
    ];

    private static IEnumerable<Template> Props() =>
        [Golem.Specimen, Scout.Build, Offers.LuckyBox, Offers.LoveBottle, Offers.Hourglass, SkillEffects.CoralMarker, Bubbles.Heart];

    /// <summary>
    /// The serialiser learns each record's shape on first meeting it, which took a new player's first save a tenth of a second.
    /// </summary>
    private static void RehearseSaving() =>
        SaveJson.Read<UserData>(SaveJson.Parse(SaveJson.Write(UserData.ForNewPlayer(Localization.FALLBACK_LANGUAGE))));

    /// <summary>A model keeps its meshes from its first building. The copy is never spawned, so no runtime hears of it.</summary>
    private static Action Rehearsal(Template model) => () => model();
}
