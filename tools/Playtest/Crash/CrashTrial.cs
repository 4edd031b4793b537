using System.Collections.Concurrent;
using Quorbelin.Desktop.Storage;

namespace Velmo.Playtest;

/// <summary>What one kill hit, and what it left.</summary>
/// <param name="Moment">What the shopper was doing.</param>
/// <param name="Fault">Null when the save was sound.</param>
public sealed record KillReport(int Seed, string Moment, string? Fault);

/// <summary>Kills the game again and again while it buys and saves, and inspects the save after each kill.</summary>
public static class CrashTrial
{
    /// <summary>A save is played on from kill to kill, and then exchanged before its fishbowls and its reef are full.</summary>
    private const int KILLS_PER_SAVE = 5;

    /// <summary>Saves are made and read in this process, which holds one runtime at a time.</summary>
    private static readonly Lock OneRuntime = new();

    /// <param name="jobs">How many games run side by side.</param>
    public static List<KillReport> Run(int kills, int firstSeed, int jobs) =>
    [
        .. Partitioner.Create(Enumerable.Range(firstSeed, kills).Chunk(KILLS_PER_SAVE).ToList(), loadBalance: true)
            .AsParallel().WithDegreeOfParallelism(jobs)
            .SelectMany(KillOnOneSave)
            .OrderBy(report => report.Seed),
    ];

    private static List<KillReport> KillOnOneSave(int[] seeds)
    {
        var root = Directory.CreateTempSubdirectory("velmo-crash-");
        try
        {
            var folder = Path.Combine(root.FullName, "data");
            var holdings = Edit(folder, Shopper.PrepareSave);
            List<KillReport> reports = [];
            foreach (var seed in seeds)
            {
                reports.Add(KillOnce(folder, seed, ref holdings));
            }

            return reports;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    /// <param name="holdings">What the save held before, and then what it holds after.</param>
    private static KillReport KillOnce(string folder, int seed, ref Holdings holdings)
    {
        try
        {
            var bulletins = Killer.Strike(folder, seed);
            var start = bulletins[0] = bulletins[0] with { Holdings = holdings };
            var last = bulletins[^1];
            holdings = Edit(CopyOf(folder, seed), _ => { });

            // The game must also have come up with all that the kill before this one left it.
            var fault = (bulletins.Count > 1 ? start.FindFault(bulletins[1].Holdings) : null) ?? last.FindFault(holdings);
            return new KillReport(seed, Describe(last, holdings), fault);
        }
        catch (PlaytestException failure)
        {
            return new KillReport(seed, "failed", failure.Message);
        }
    }

    private static string Describe(Bulletin last, Holdings saved) => last.Phase switch
    {
        ShopperPhase.Starting => "while starting",
        ShopperPhase.Buying when saved.DifferencesFrom(last.Holdings).Count == 0 => $"buying {last.Purchase}, before its commit",
        ShopperPhase.Buying => $"buying {last.Purchase}, after its commit",
        _ => $"having bought {last.Purchase}",
    };

    /// <summary>Opening a save tidies it up, and the next shopper is to meet this one just as the kill left it.</summary>
    private static string CopyOf(string folder, int seed)
    {
        var copy = Directory.CreateDirectory($"{folder}-{seed}").FullName;
        foreach (var file in Directory.GetFiles(folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }

    /// <summary>Loads a save as the game does. Having to fall back on its last good copy counts as not loading.</summary>
    private static Holdings Edit(string folder, Action<UserData> edit)
    {
        lock (OneRuntime)
        {
            using var store = SqliteKeyValueStore.TryOpen(folder) ?? throw new PlaytestException("The save is still locked.");
            using var player = new Player { Store = store };
            Holdings holdings = [];
            player.WithSave(edit, user => holdings = Holdings.Of(user));
            return player.Platform.Alerts.Shown is [var alert, ..] ? throw new PlaytestException(alert.Message) : holdings;
        }
    }
}
