/*
 * Holds the table from which the reef's corals are made: each entry gives a CoralKind its number,
 * key, palette, form and site, and some name their materials. A form is a lambda that calls one
 * body plan of Sculptor. CoralKind runs it only when a mesh is needed, and again for each variant
 * and level of detail. An entry without Materials gets CoralKind's default, ReefMaterials.Coral
 * alone.
 */
using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The corals of the reef, in the order in which a player plants them.</summary>
public static class Corals
{
    /// <summary>
    /// Sets nothing, so it grows with Branching's own defaults; the three habits below override
    /// some of them. One habit serves each mesh of its kind, and the chance in its growth comes
    /// from the sculptor's generator, which Tree passes to Grow.
    /// </summary>
    private static readonly Branching Antlers = new();
    private static readonly Branching Canopy = new() { Crown = new(0.7f, 0.3f, 0.55f), Trunk = 0.45f, Stride = 0.38f, Bow = 0.05f };
    private static readonly Branching Thicket = new() { Crown = new(0.85f, 0.62f, 0.7f), Trunk = 0.02f, Stride = 0.2f, Bow = 0 };
    private static readonly Branching Candelabra = new() { Crown = new(0.55f, 0.22f, 0.55f), Trunk = 0.12f, Stride = 0.36f, Bow = 0.6f, Rim = 80 };

    /// <summary>
    /// Built once, so that callers share the same kinds and the meshes these keep. Site reads as
    /// stage, X, Z and size: the first coral stands on stage 2 at (-4.2, 2), its largest piece 2.4
    /// in size and its first 0.74 * 2.4 = 1.78. Stages count from 1. The number matters too: odd or
    /// even decides which way the colony is mirrored, and Index * 7 + variant goes into the making
    /// of each mesh, so renumbering a coral changes its look.
    /// </summary>
    public static IReadOnlyList<CoralKind> All { get; } =
    [
        new(105001, "coral_blush_antler", new(0xC2407E, 0xFF76A0, 0xFFDCD8), coral => coral.Tree(Antlers, 20, 0.075f, 0.038f))
            { Site = (2, -4.2f, 2, 2.4f) },
        new(105002, "coral_amber_pipes", new(0xC8482E, 0xFF9A45, 0xFFF0B8), coral => coral.Pipes(6, 0.115f, 1.2f, spread: 0.2f))
            { Site = (2, 3, 0.5f, 1.35f) },
        new(105003, "coral_lilac_fan", new(0x8038D0, 0xD090FF, 0xF8E8FF), coral => coral.Fan(150, 5))
            { Site = (2, 4.6f, 2.8f, 2.2f), Materials = Laced },
        new(105004, "coral_mint_anemone", new(0x0E6C8C, 0x20CC9C, 0xD8FFD0), coral => coral.Anemone(34, 0.046f))
            { Site = (2, -2.9f, 0.2f, 1.05f), Materials = Soft },
        new(105005, "coral_honey_maze", new(0xD87A30, 0xFFC84F, 0xFFF2B0, 0.4f), coral => coral.Brain())
            { Site = (2, 5.5f, -0.3f, 1.05f), Materials = () => [ReefMaterials.Maze] },
        new(105006, "coral_lagoon_plates", new(0x184498, 0x14A4C8, 0xD8FFF6), coral => coral.Plates(1, 6, 0.06f, 0.12f, lift: 0.4f))
            { Site = (2, -6.3f, 0.2f, 1.4f) },
        new(105007, "coral_ember_tree", new(0xA01E4C, 0xFF5A48, 0xFFE08A, 1), coral => coral.Tree(Canopy, 32, 0.062f, 0.032f))
            { Site = (3, 0.9f, 8.6f, 3.7f) },
        new(105008, "coral_pearl_clusters", new(0x9A48A8, 0xFFA0CC, 0xFFF4F4, 0.6f), coral => coral.Beads(22))
            { Site = (3, -7.1f, -4.3f, 1.35f) },
        new(105009, "coral_sapphire_flutes", new(0x2830B0, 0x3F84FF, 0xB8F8FF, 1), coral => coral.Pipes(8, 0.058f, 2.4f, spread: 1.5f))
            { Site = (3, 10.1f, 0.4f, 2.5f) },
        new(105010, "coral_sunset_fan", new(0xD02E72, 0xFF7A5C, 0xFFE49A), coral => coral.Fan(60, 3, fans: 3))
            { Site = (3, -10, 1, 2.7f), Materials = Laced },
        new(105011, "coral_lime_ruffles", new(0x147458, 0x74C83C, 0xFAFFB0), coral => coral.Plates(4, 8, 0.17f, 0.55f))
            { Site = (3, 7.5f, -3.9f, 1.45f) },
        new(105012, "coral_orchid_plume", new(0x7A24A8, 0xF050C8, 0xFFD8F8), coral => coral.Plumes(5))
            { Site = (3, 11.4f, 6.6f, 2.7f), Materials = Soft },
        new(105013, "coral_peach_anemone", new(0xC03868, 0xFF8A60, 0xFFE8B8), coral => coral.Anemone(40, 0.05f, stem: 1.9f, reach: 0.6f))
            { Site = (3, -10.4f, 8.6f, 2.1f), Materials = Soft },
        new(105014, "coral_frost_staghorn", new(0x3C62CC, 0x8AD6FF, 0xFFFFFF), coral => coral.Tree(Thicket, 26, 0.07f, 0.018f))
            { Site = (4, -12.2f, -7.6f, 2.2f) },
        new(105015, "coral_lantern_stalks", new(0x1C6488, 0x48C49C, 0xFFC850, 1), coral => coral.Lanterns(5))
            { Site = (4, 12.3f, -7.6f, 2.7f), Materials = Soft },
        new(105016, "coral_rose_terraces", new(0x7A2480, 0xE8508C, 0xFFE4EA), coral => coral.Plates(5, 6, 0.04f, 0.08f))
            { Site = (4, 16, 0.6f, 3.1f) },
        new(105017, "coral_aurora_whips", new(0x20B898, 0xC078FF, 0xFFE0F8, 1.2f), coral => coral.Whips(7))
            { Site = (4, -16.2f, 0.2f, 4.2f), Materials = Soft },
        new(105018, "coral_starlight_veil", new(0x5030C8, 0x9480FF, 0xFFFFFF, 1.2f), coral => coral.Fan(80, 5, tall: 1.3f))
            { Site = (4, -19.3f, 9, 3.4f), Materials = Laced },
        new(105019, "coral_moon_crown", new(0xFF8C50, 0xFFBC70, 0xFFECD0, 1.6f), coral => coral.Tree(Candelabra, 18, 0.065f, 0.045f))
            { Site = (4, 1, 16.75f, 4.6f) },
    ];

    /// <summary>
    /// Compares keys exactly, case included, and gives null when none matches.
    /// </summary>
    public static CoralKind? Find(string key) => All.FirstOrDefault(kind => kind.Key == key);

    /// <summary>
    /// The order follows the parts of the mesh that Fan builds: ribs first, then the veils after
    /// NextPart. Only forms that make this second part should use it.
    /// </summary>
    private static Material[] Laced() => [ReefMaterials.Coral, ReefMaterials.Lace];

    private static Material[] Soft() => [ReefMaterials.SoftCoral];
}
