using System.Collections.Concurrent;

namespace Velmo.Art.Creatures;

/// <summary>Every creature model by its resource name. A model is made when it is first asked for, and kept.</summary>
public static class Bestiary
{
    private static readonly ConcurrentDictionary<string, Lazy<CreatureModel>> Models = new();
    private static readonly ConcurrentDictionary<string, Lazy<CreatureModel>> Unclaimed = new();

    /// <summary>The kinds that swim in the tank, adult pets among them.</summary>
    public static IReadOnlyList<CreatureKind> Kinds { get; } =
    [
        .. ReefFish.Kinds, .. OceanFish.Kinds, .. Jellies.Kinds, .. Cephalopods.Kinds, .. Seahorses.Kinds, .. Turtles.Kinds,
        .. Rays.Kinds, .. Sharks.Kinds, .. Dolphins.Kinds, .. Whales.Kinds, .. Pets.Adults,
    ];

    /// <summary>The eggs, fry and young of the pets.</summary>
    public static IReadOnlyList<CreatureKind> PetStages { get; } = [.. Pets.Stages];

    /// <summary>The members of the group creatures.</summary>
    public static IReadOnlyList<CreatureKind> Shoals { get; } = Shoalers.Kinds;

    private static Dictionary<string, CreatureKind> ByKey { get; } = Kinds.Concat(PetStages).Concat(Shoals).ToDictionary(kind => kind.Key);

    public static CreatureKind? Find(string key) => ByKey.GetValueOrDefault(key);

    public static bool Contains(string key) => ByKey.ContainsKey(key);

    /// <summary>Safe on any thread.</summary>
    /// <exception cref="KeyNotFoundException">There is no such creature.</exception>
    public static CreatureModel Get(string key) => Models.GetOrAdd(key, Unclaimed.GetValueOrDefault(key) ?? Recipe(key)).Value;

    /// <summary>Makes a model in case it is asked for. Safe on any thread.</summary>
    public static void Prepare(string key) => _ = Unclaimed.GetOrAdd(key, Models.GetValueOrDefault(key) ?? Recipe(key)).Value;

    /// <summary>Lets go of the prepared models that nobody has asked for.</summary>
    public static void ForgetUnclaimed() => Unclaimed.Clear();

    private static Lazy<CreatureModel> Recipe(string key) => new(() => new CreatureModel(ByKey[key]));
}
