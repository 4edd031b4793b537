namespace Velmo.Art.Creatures;

/// <summary>A species' anatomy and stroke. Its properties are the few values that tell one kind of the species from another.</summary>
internal abstract record BodyPlan(Species Species, Skin Skin)
{
    /// <summary>Light of its own over the whole creature.</summary>
    public float Glow { get; init; }

    /// <summary>0 for an adult, 1 for a hatchling: larger eyes and shorter fins.</summary>
    public float Youth { get; init; }

    /// <summary>What it wears or carries.</summary>
    public Action<Outfitter>? Extras { get; init; }

    /// <summary>The share of their adult size that fins and arms have.</summary>
    protected float Grown => 1 - 0.45f * Youth;

    public Figure Sculpt(float length)
    {
        var figure = new Figure(length);
        Surface back = Shape(figure);
        Extras?.Invoke(new Outfitter(figure, back));
        return figure;
    }

    /// <summary>Adds the creature to the figure, and returns the flank (u from the back, v along) that extras are fitted to.</summary>
    protected abstract Surface Shape(Figure figure);
}
