namespace Velmo.Art.Creatures;

/// <summary>A kind of creature, a pet's stage or a member of a shoal: its name among the resources and the recipe that makes it.</summary>
public sealed record CreatureKind
{
    internal CreatureKind(string key, float length, BodyPlan plan)
    {
        Key = key;
        Length = length;
        Plan = plan;
    }

    public string Key { get; }

    /// <summary>The longest measure that it is meant to have in the tank; its props and the avatar's places are sized to this.</summary>
    public float Length { get; }

    public Species Species => Plan.Species;

    /// <summary>It has no bones and no animator, and swims by its material's wobble.</summary>
    public bool IsPlain { get; internal init; }

    public bool Breaches { get; internal init; }

    /// <summary>The angles from which it shows itself best, for an icon: a yaw of 0 looks at its face.</summary>
    public (float Yaw, float Pitch) BestView => Species switch
    {
        Species.Jellyfish or Species.Octopus or Species.Egg => (15, 10),
        Species.Stingray => (32, 42),
        Species.Turtle or Species.Cuttlefish => (44, 26),
        Species.Shark or Species.Dolphin or Species.Whale => (54, 18),
        _ => (56, 12),
    };

    internal BodyPlan Plan { get; }
}

/// <summary>The body plans.</summary>
public enum Species
{
    Fish,
    Jellyfish,
    Octopus,
    Cuttlefish,
    Seahorse,
    Seadragon,
    Turtle,
    Stingray,
    Shark,
    Sunfish,
    Dolphin,
    Whale,
    Egg,
}
