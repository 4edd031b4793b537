using static Velmo.Art.Creatures.Paints;

namespace Velmo.Art.Creatures;

internal static class Rays
{
    private static readonly Profile Lobed = Profile.Of(0.22f, 0.55f, 0.95f, 1, 0.82f, 0.5f, 0.7f, 0.74f, 0.55f, 0.2f);
    private static readonly Profile Fiddle = Profile.Of(0.5f, 0.85f, 1, 0.9f, 0.48f, 0.62f, 0.5f, 0.22f);

    public static readonly CreatureKind[] Kinds =
    [
        new("bluespot_ray", 1.7f, new Stingray(Stingray.Round, 0.92f, Topside(0xE0A84A, 0xF5CF7A).Spots(0x3FB8FF, 0.22f, 0.055f).Above(0.15f).Within(0.18f, 1).Glowing(0.5f))
        {
            Rake = 0.05f,
            TailLength = 1.1f,
            TailColor = 0x6FA8D9,
            TailGirth = 0.08f,
        }),
        new("eagle_ray", 3, new Stingray(Stingray.Pointed, 1.65f, Topside(0x2A3A78, 0x3F559F).Spots(WHITE, 0.16f, 0.03f).Above(0.1f).Within(0.17f, 1))
        {
            TailLength = 1.7f,
            TailGirth = 0.045f,
        }),
        new("manta", 5, new Stingray(
            Stingray.Pointed,
            1.95f,
            Topside(0x283560, 0x34457A).Patch(0xE6F0FF, 0.33f, 0.95f, 0.08f, 0.04f).Soft(0.012f).Fade(0x5A6FA8, 0.7f, 1.3f))
        {
            Rake = 0.25f,
            TailLength = 1,
            HasHeadFins = true,
        }),
        new("butterfly_ray", 2.6f, new Stingray(
            Lobed,
            1.45f,
            Topside(0x7A5FE0, 0x5FC8FF).Stripes(0x3A2F8F, 0.42f, 0.1f).Above(0).Spots(WHITE, 0.16f, 0.025f).Below(0.3f)
                .Dot(0xFFD96B, new Vector3(0.85f, 0.08f, 0.42f), 0.16f).Edged(0x3A2F8F, 0.04f).Glowing(0.5f)
                .Dot(PINK, new Vector3(0.62f, 0.06f, -0.48f), 0.11f).Edged(0x3A2F8F, 0.04f))
        {
            Rake = -0.05f,
            TailLength = 0.8f,
            TailColor = 0x6B55D0,
        }),
        new("cloud_manta", 5.5f, new Stingray(Stingray.Pointed, 1.8f, Topside(0x9FB0FF, 0xFFC0D9).Stars(LAMPLIGHT, 0.26f, 0.08f).Above(0.1f).Glowing())
        {
            Rake = 0.38f,
            TailColor = 0xA8B4FF,
            HasHeadFins = true,
            Extras = Islands.CloudBed,
        }),
        new("fiddler_ray", 2.6f, new Stingray(Fiddle, 0.72f, Topside(0xC8803F, 0xE8B06B).Maze(CREAM, 0.5f, 0.035f).Above(0.2f).Within(0.17f, 1).Edged(0x6B3F2A, 0.012f))
        {
            Rake = 0.1f,
            TailLength = 1,
            TailColor = 0xC8803F,
            TailGirth = 0.12f,
        }),
        new("crane_ray", 4.2f, new Stingray(
            Stingray.Pointed,
            1.9f,
            Skin.Of(WHITE).Shape(INK, texel => 1.28f - texel.Position.X + 0.5f * texel.Position.Z + 0.12f * Math.Abs(MathF.Sin(texel.Position.X * 12)) + 0.2f))
        {
            Rake = 0.15f,
            TailLength = 0.5f,
            TailColor = WHITE,
            Extras = Mounts.Crane,
        }),
    ];

    /// <summary>Coloured from the spine out to the wing's edge, and white below.</summary>
    private static Skin Topside(uint spine, uint edge) => Skin.Of(spine, edge, edge).Under(0xF5F8FF, -0.08f).Soft(0.03f);
}
