namespace Velmo.Art.Creatures;

/// <summary>A skin's patch in a creature's texture. It is painted to fit the first piece that wears it; others may share it.</summary>
/// <param name="across">Texels along the surface's u.</param>
/// <param name="along">Texels along its v.</param>
internal sealed class Coat(Skin skin, int across, int along)
{
    public Skin Skin => skin;

    public int Across => across;

    public int Along => along;

    /// <summary>Its skin takes no notice of positions in space, which spares working them out.</summary>
    public bool IsFlat { get; init; }

    /// <summary>Says where on the creature a texel is. It arrives with v as "along", and "up" falling from 1 to -1 with u.</summary>
    public Func<Texel, Texel> Chart { get; init; } = texel => texel;

    /// <summary>For a surface whose u goes all the way round, starting on top.</summary>
    public static Texel AllRound(Texel texel) => texel with { Up = MathF.Cos(texel.U * MathF.Tau) };
}
