/*
 * Exercises the small shared helpers: singletons, SafeInvoke, safe list access and colour text.
 * Counter serves both as a singleton and as a handler whose Total shows which calls reached it.
 */
namespace Velmo.Game.Tests;

public sealed class CommonTests : GameFixture
{
    [Fact]
    public void ASingletonIsFoundOrMadeAndIsReplacedOnceDestroyed()
    {
        var made = Counter.Instance;
        Assert.Equal(nameof(Counter), made.Node.Name);
        Assert.Same(made, Counter.Instance);

        // Placed beside the living first one, so that once that is destroyed, Instance has one to
        // find and need not make another.
        var placed = Spawn(new Counter());
        made.SafeDestroy();
        Step();

        Assert.Same(placed, Counter.Instance);
    }

    [Fact]
    public void SafeInvokePassesOverTheDestroyedAndAllocatesNothing()
    {
        Counter[] counters = [Spawn(new Counter()), Spawn(new Counter()), Spawn(new Counter())];
        var changed = counters.Aggregate((Action<int>?)null, (handlers, counter) => handlers + counter.Add);
        counters[1].SafeDestroy();
        Step();
        // This call comes before the measurement, so whatever is allocated only once stays out of
        // the count. The living counters end at 1 + 2 = 3.
        changed.SafeInvoke(1);

        var before = GC.GetAllocatedBytesForCurrentThread();
        changed.SafeInvoke(2);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal([3, 0, 3], counters.Select(counter => counter.Total));
    }

    [Fact]
    public void SafeAccessAnswersWithDefaults()
    {
        List<int> list = [1, 2, 3, 4, 5];

        Assert.Equal([0, 1, 5, 0], new[] { -1, 0, 4, 5 }.Select(list.GetSafe));
        Assert.Null(((string[]?)null).GetSafe(0));
        // Six items can't come from five, even with duplicates allowed. Five without duplicates
        // are the whole list in some order, hence the sorting.
        Assert.Null(list.GetSafeRandomList(6, noDuplicates: false));
        Assert.Equal(list, list.GetSafeRandomList(5, noDuplicates: true)!.Order());
    }

    [Fact]
    public void ColoursSurviveTheirText()
    {
        var orange = Util.Color.Parse("FF8000", 0.5f);

        // Hex 80 is 128. Half of 255 is 127.5, which is cut to 127 for the alpha, and ToHex leaves
        // the alpha out.
        Assert.Equal(new Color(1f, 128 / 255f, 0f, 127 / 255f), orange);
        Assert.Equal("#FF8000", Util.Color.ToHex(orange, hashTag: true));
    }

    private sealed class Counter : Singleton<Counter>
    {
        public int Total { get; private set; }

        public void Add(int amount) => Total += amount;
    }
}
