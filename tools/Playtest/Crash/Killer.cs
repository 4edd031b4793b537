using System.Diagnostics;
using Newtonsoft.Json;

namespace Velmo.Playtest;

/// <summary>Starts a shopper on a data folder, and kills its process at a moment that the seed picks.</summary>
internal static class Killer
{
    private const float SHARE_AT_START = 0.1f;
    private const float LONGEST_START_SEC = 1.5f;
    private const int MOST_PURCHASES = 8;

    // Evenly spread over the orders of magnitude: a commit lasts about a millisecond, a show some hundreds.
    private const float SHORTEST_DELAY_SEC = 0.0002f;
    private const float LONGEST_DELAY_SEC = 0.2f;

    /// <summary>A shopper that is still running by then is stuck.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    /// <returns>Everything that the shopper announced.</returns>
    public static List<Bulletin> Strike(string dataFolder, int seed)
    {
        var (purchases, delay) = PickMoment(new Rng(seed));
        using var shopper = Start(dataFolder, seed);
        using var deadline = new CancellationTokenSource(Patience);
        using var watchdog = deadline.Token.Register(shopper.Kill);
        var errors = shopper.StandardError.ReadToEndAsync();

        List<Bulletin> bulletins = [];
        var wasStruck = false;
        while (shopper.StandardOutput.ReadLine() is { } line && JsonConvert.DeserializeObject<Bulletin>(line) is { } bulletin)
        {
            bulletins.Add(bulletin);
            if (!wasStruck && bulletins.Count(each => each.Phase == ShopperPhase.Buying) == purchases)
            {
                var clock = Stopwatch.StartNew();
                SpinWait.SpinUntil(() => clock.Elapsed >= delay);
                shopper.Kill();
                wasStruck = true;
            }
        }

        shopper.WaitForExit();
        return wasStruck && errors.Result.Length == 0
            ? bulletins
            : throw new PlaytestException($"The shopper of seed {seed} failed before it was killed. {errors.Result}");
    }

    /// <summary>A time after the beginning of one of the purchases or, with none, after the start.</summary>
    private static (int Purchases, TimeSpan Delay) PickMoment(Rng rng) => rng.Chance(SHARE_AT_START)
        ? (0, TimeSpan.FromSeconds(rng.Range(0f, LONGEST_START_SEC)))
        : (rng.Range(1, MOST_PURCHASES + 1),
            TimeSpan.FromSeconds(SHORTEST_DELAY_SEC * MathF.Pow(LONGEST_DELAY_SEC / SHORTEST_DELAY_SEC, rng.Value())));

    private static Process Start(string dataFolder, int seed)
    {
        string[] arguments = [typeof(Killer).Assembly.Location, ShopperCommand.NAME, "--data-dir", dataFolder, "--seed", $"{seed}"];
        return Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true })
            ?? throw new PlaytestException("The shopper cannot be started.");
    }
}
