namespace Velmo.Playtest;

/// <summary>A stretch of the tour: one feature's screens, reached by clicking. Every subclass is found and walked by itself.</summary>
public abstract class TourLeg
{
    private const float SETTLE_SEC = 0.8f;

    private readonly List<string> m_faults = [];

    public static IEnumerable<TourLeg> All => Discovery.InstancesOf<TourLeg>();

    /// <summary>The class's name without "Leg", in lower case.</summary>
    public string Name => GetType().Name[..^"Leg".Length].ToLowerInvariant();

    protected Player Player { get; private set; } = null!;

    public static IEnumerable<TourLeg> Named(string prefix) => All.Where(leg => leg.Name.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>Walks the leg with a player who has not started the game yet, and answers what was amiss on its screens.</summary>
    public IReadOnlyList<string> Run(Player player, string language)
    {
        Player = player.WithSave(user => user.option.language = language);
        Walk();
        return m_faults;
    }

    protected abstract void Walk();

    /// <summary>Waits for a screen, inspects it, and saves its picture under the class's name.</summary>
    /// <param name="view">Tells several pictures of one screen apart.</param>
    protected T Visit<T>(string? view = null) where T : UIComponent
    {
        var screen = Player.WaitFor<T>();
        Player.Wait(SETTLE_SEC);

        var name = view is null ? typeof(T).Name : $"{typeof(T).Name}-{view}";
        Player.Picture(name);
        m_faults.AddRange(UIAudit.Inspect().Select(fault => $"{name}: {fault}"));
        return screen;
    }
}
