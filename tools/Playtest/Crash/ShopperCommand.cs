using Quorbelin.Desktop.Storage;

namespace Velmo.Playtest;

/// <summary>The process that "crash" starts and kills.</summary>
internal sealed class ShopperCommand : Command
{
    public const string NAME = "shopper";

    /// <summary>More than any kill waits for, and yet a shopper that nobody kills comes to an end.</summary>
    private const int PURCHASES = 100;

    public override string Name => NAME;

    public override string Usage => "--data-dir DIR [--seed N]";

    public override int Run(Options options)
    {
        using var output = Console.OpenStandardOutput();
        Shopper.Announce(output, new Bulletin(ShopperPhase.Starting, "", [], []));

        using var store = SqliteKeyValueStore.TryOpen(options.Text("--data-dir")) ?? throw new UsageException("That folder is in use.");
        using var player = new Player { Store = store, Seed = options.Number("--seed", 1) };
        new Shopper(player, output).Shop(PURCHASES);
        return 0;
    }
}
