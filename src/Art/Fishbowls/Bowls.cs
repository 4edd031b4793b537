/*
 * Defines two fishbowls, each made at first use from a vessel, whose outline is a function of
 * height, and a garden of ornaments, plants and pebbles. The gardens are laid out by hand in the
 * private methods at the end and share their palettes. Focus, Water and Nest are also set by hand
 * and are not derived from the glass or the garden, so a change to either means checking them
 * again. Negative z is the front.
 */
using Velmo.Art.Scenery;

namespace Velmo.Art.Fishbowls;

/// <summary>The two fishbowls. Each is shaped when it is first shown.</summary>
public static class Bowls
{
    /// <summary>The scale of a creature's model inside a pet of size 1.</summary>
    public const float PET_SCALE = 0.36f;

    /// <summary>
    /// Only the blossom tree in the wide tank grows this way; the tree by the cottage uses the
    /// default branching.
    /// </summary>
    private static readonly Branching s_canopy = new() { Crown = new(0.55f, 0.5f, 0.3f), Trunk = 0.28f };
    /// <summary>
    /// This and the palettes below colour both gardens, so a change to one shows in both bowls.
    /// </summary>
    private static readonly Palette s_leaves = new(0x0E7468, 0x22B07C, 0xB0F080, 0.3f);
    private static readonly Palette s_blossom = new(0xA8407C, 0xFF7FA6, 0xFFF0F0);
    private static readonly Palette s_amber = new(0xC8482E, 0xFF9A45, 0xFFF0B8);
    private static readonly Palette s_violet = new(0x5A34B8, 0xA878FF, 0xF4E4FF);
    private static readonly Palette s_lily = new(0x128C74, 0xFF94C0, 0xFFF6DC);

    /// <summary>A round bowl with a conch cottage.</summary>
    public static Bowl Small => field ??= new Bowl(new Vessel(
        Half: new Vector2(2.75f),
        Roundness: 1,
        Girth: y => MathF.Sqrt(1 - MathF.Pow((y - 0.2f) / 2.45f, 2)),
        Top: 2.1f,
        Enamel: Color.Hex(0xF484A8),
        CottageGarden()))
    {
        // The glass is widest at y = 0.2 and narrows both ways. The water's front corners are
        // about 1.81 from the middle, while at its top, y = 1.05, the glass is about 2.75 * 0.94 =
        // 2.58 away, which leaves a pet some 0.77 to turn in.
        Focus = Vector3.Up * 0.05f,
        Water = Bounds.Around(new Vector3(0, 0.45f, -0.65f), new Vector3(2.7f, 1.2f, 1.1f)),
        Nest = Bounds.Around(new Vector3(0, -0.55f, -1.1f), new Vector3(2.8f, 0.2f, 0.5f)),
    };

    /// <summary>A wide tank with a lighthouse, a bridge and a tree in blossom.</summary>
    public static Bowl Medium => field ??= new Bowl(new Vessel(
        Half: new Vector2(4.1f, 2.3f),
        Roundness: 0.55f,
        Girth: y => 1 - 0.14f * MathF.Pow((y - 0.5f) / 2.3f, 2),
        Top: 2.9f,
        Enamel: Color.Hex(0x9478E8),
        HarbourGarden()))
    {
        // The water spans x from -2.5 to 2.5 and z from -1 to -0.1, in front of the lighthouse and
        // the bridge, which stand at z = 1.05 and 1.1.
        Focus = Vector3.Up * 0.3f,
        Water = Bounds.Around(new Vector3(0, 0.85f, -0.55f), new Vector3(5, 1.7f, 0.9f)),
        Nest = Bounds.Around(new Vector3(0, -0.5f, -1.1f), new Vector3(5, 0.2f, 0.5f)),
    };

    /// <summary>
    /// Things are placed by x and z. The farthest from the middle is the kelp at (-1.8, 0.75), 1.95
    /// away, well inside the half width of 2.75. The path starts near the cottage and winds to the
    /// front, so move the two together.
    /// </summary>
    private static Garden CottageGarden() => new Garden()
        .Ornament(Ornaments.Cottage(), -0.75f, 1.15f, 1.02f, yaw: -14)
        .Ornament(Ornaments.Lantern(), 0.62f, 0.75f, 1.05f)
        .Path((-0.5f, 0.25f), (-0.3f, -0.2f), (-0.35f, -0.7f), (-0.1f, -1.2f), (0.2f, -1.62f))
        .Coral(s_violet, coral => coral.Tree(new Branching(), 16, 0.07f, 0.04f), 1.35f, 1.2f, 1.35f)
        .Coral(s_amber, coral => coral.Pipes(4, 0.13f, 1.25f), 1.75f, 0.15f, 0.68f)
        .Coral(s_blossom, coral => coral.Polyps(9), -1.65f, -0.35f, 0.5f)
        .Coral(s_amber, coral => coral.Starfish(), 0.95f, -1.25f, 0.42f)
        .Weed(s_leaves, weed => weed.Kelp(12), 0.45f, 1.8f, 2.3f)
        .Weed(s_leaves, weed => weed.Kelp(10), 0.85f, 1.65f, 1.8f)
        .Weed(s_leaves, weed => weed.Kelp(10), -1.8f, 0.75f, 1.9f)
        .Weed(s_leaves, weed => weed.Grass(12, 0.05f), -1.75f, 0.2f, 0.9f)
        .Weed(s_leaves, weed => weed.Grass(10, 0.05f), 1.25f, 0.4f, 0.65f)
        .Weed(s_leaves, weed => weed.Grass(8, 0.06f), -1.15f, -1.1f, 0.36f)
        .Weed(s_lily, weed => weed.Lilies(3), 1.55f, -0.5f, 0.75f)
        .Pebbles(-1.3f, -0.8f, 5, 0.2f)
        .Pebbles(1.4f, -0.85f, 4, 0.17f)
        .Pebbles(0.25f, 0.75f, 3, 0.16f)
        .Spring(1.1f, 0.75f, 2.5f);

    /// <summary>
    /// Spreads sideways to x = -3.35 but stays between z = -1.5 and 1.85, since the tank is 4.1 by
    /// 2.3 from its middle. The path begins at the bridge's x of 0.1 and has to follow if the
    /// bridge moves.
    /// </summary>
    private static Garden HarbourGarden() => new Garden()
        .Ornament(Ornaments.Lighthouse(), 2.3f, 1.05f, 1.12f, yaw: 10)
        .Ornament(Ornaments.Bridge(), 0.1f, 1.1f, 1.15f)
        .Ornament(Ornaments.Lantern(), -1.35f, 0.65f, 1.15f)
        .Path((0.1f, 0.5f), (0.3f, 0), (0.05f, -0.5f), (-0.35f, -1), (-0.3f, -1.5f))
        .Coral(s_blossom, coral => coral.Tree(s_canopy, 36, 0.055f, 0.036f), -2.3f, 1.1f, 2.3f)
        .Coral(s_violet, coral => coral.Pipes(5, 0.1f, 1.6f), 3.15f, 0, 0.9f)
        .Coral(s_amber, coral => coral.Anemone(26, 0.05f), -3, -0.3f, 0.7f)
        .Coral(s_violet, coral => coral.Glowcaps(3), -1.9f, 0.1f, 0.6f)
        .Coral(s_amber, coral => coral.Polyps(8), 1.55f, 0.3f, 0.48f)
        .Coral(s_blossom, coral => coral.Starfish(), 1.1f, -1.4f, 0.48f)
        .Weed(s_leaves, weed => weed.Kelp(12), 1.15f, 1.8f, 2.8f)
        .Weed(s_leaves, weed => weed.Kelp(10), 0.6f, 1.85f, 2)
        .Weed(s_leaves, weed => weed.Kelp(12), 3.3f, 1, 2.7f)
        .Weed(s_leaves, weed => weed.Kelp(10), -3.35f, 0.8f, 2.1f)
        .Weed(s_leaves, weed => weed.Grass(12, 0.05f), -0.9f, 1.75f, 1.3f)
        .Weed(s_leaves, weed => weed.Grass(12, 0.05f), -2.5f, 0.45f, 0.8f)
        .Weed(s_leaves, weed => weed.Grass(10, 0.05f), 2.9f, -0.7f, 0.6f)
        .Weed(s_lily, weed => weed.Lilies(3), 2.35f, -0.3f, 0.9f)
        .Pebbles(-2.4f, -1.1f, 6, 0.25f)
        .Pebbles(2.4f, -1.15f, 5, 0.22f)
        .Pebbles(-1.15f, 0.2f, 3, 0.16f)
        .Spring(-0.6f, 1.7f, 3.1f)
        .Spring(3, 0.5f, 3.3f);
}
