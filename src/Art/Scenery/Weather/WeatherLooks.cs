namespace Velmo.Art.Scenery;

/// <summary>The weather items that are objects in the tank; the colour items are the skies of <see cref="Sea"/>.</summary>
public static class WeatherLooks
{
    /// <summary>The name of a look's child that should travel with the camera.</summary>
    public const string AroundViewer = "Around viewer";

    /// <summary>The first item of each category, which every player has.</summary>
    public static IReadOnlyList<string> BaseKeys { get; } =
        ["water_motes", "cloud_moonbeams", "special_glimmer", "back_ridges", "land_meadow"];

    /// <summary>Each look by its key. It belongs at the world's origin.</summary>
    public static IReadOnlyDictionary<string, Template> All { get; } = new Dictionary<string, Template>
    {
        ["water_motes"] = Drifts.Motes,
        ["water_bubbles"] = Drifts.Bubbles,
        ["water_snow"] = Drifts.Snow,
        ["water_petals"] = Drifts.Petals,
        ["water_fireflies"] = Drifts.Fireflies,
        ["cloud_moonbeams"] = Skylights.Moonbeams,
        ["cloud_golden"] = Skylights.GoldenRays,
        ["cloud_pearl"] = Skylights.PearlClouds,
        ["cloud_aurora"] = Skylights.Aurora,
        ["cloud_prism"] = Skylights.Prism,
        ["special_glimmer"] = Wonders.Glimmer,
        ["special_stars"] = Wonders.FallingStars,
        ["special_lanterns"] = Wonders.Lanterns,
        ["special_rings"] = Wonders.Rings,
        ["special_shoal"] = Wonders.SpiritShoal,
        ["back_ridges"] = Backdrops.Ridges,
        ["back_moon"] = Backdrops.Moon,
        ["back_spires"] = Backdrops.Spires,
        ["back_stars"] = Backdrops.Stars,
        ["back_giants"] = Backdrops.Giants,
        ["land_meadow"] = Landscapes.Meadow,
        ["land_glowcaps"] = Landscapes.Glowcaps,
        ["land_crystals"] = Landscapes.Crystals,
        ["land_columns"] = Landscapes.Colonnade,
        ["land_lilies"] = Landscapes.Lilies,
    };
}
