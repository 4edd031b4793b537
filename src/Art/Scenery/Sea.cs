namespace Velmo.Art.Scenery;

/// <summary>The water itself: its colours, its light, and what the lens makes of it.</summary>
public static class Sea
{
    public const string BaseSky = "sky_moonlit";

    private static readonly Dictionary<string, (uint Water, Sky Sky)> Moods = new()
    {
        [BaseSky] = (0x1F68A6, Paint(0x58C6D8, 0x2892C2, 0x16296B)),
        ["sky_lagoon"] = (0x178F96, Paint(0x8CE0BC, 0x34BCB0, 0x0E4468)),
        ["sky_dusk"] = (0x5A4BA8, Paint(0xECA0C4, 0xA070CC, 0x221C62)),
        ["sky_dawn"] = (0xA8679E, Paint(0xFACCA0, 0xF29CA6, 0x3E3280)),
        ["sky_midnight"] = (0x0F2460, Paint(0x2F6CB4, 0x173F8A, 0x070D30)),
    };

    public static IEnumerable<string> SkyKeys => Moods.Keys;

    /// <summary>The sky of a colour item, or null for an unknown key.</summary>
    public static Sky? FindSky(string key) => Moods.TryGetValue(key, out var mood) ? mood.Sky : null;

    /// <summary>Sets the light and the fog of the reef, in the water of one of the colour items.</summary>
    public static Atmosphere Fill(Atmosphere atmosphere, string skyKey = BaseSky)
    {
        atmosphere.Sky = Moods[skyKey].Sky;
        atmosphere.FogColor = Color.Hex(Moods[skyKey].Water);
        atmosphere.FogStart = 11;
        atmosphere.FogEnd = 54;
        return atmosphere;
    }

    private static Sky Paint(uint top, uint upper, uint lower) => new(Color.Hex(top), Color.Hex(upper), Color.Hex(lower))
    {
        Heights = new Vector4(-0.32f, -0.04f, 0.13f, 0.33f),
        Moon = new Color(0.3f, 0.17f, 0.1f),
    };
}
