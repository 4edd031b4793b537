namespace Velmo.Art.Creatures;

/// <summary>A thin fin along a stretch of the back or, with a negative height, of the belly.</summary>
/// <param name="Outline">Its share of the height from front to rear.</param>
internal sealed record Crest(float From, float To, float Height, Profile Outline)
{
    private const float SUNK = 0.04f;

    /// <summary>How far its edge trails behind its root, as a share of the height.</summary>
    public float Rake { get; init; } = 0.5f;

    public int Spines { get; init; }

    /// <summary>How deep the membrane is cut between spines, as a share of the height.</summary>
    public float Notch { get; init; } = 0.25f;

    /// <summary>Its own colours in place of those of the other fins.</summary>
    public Skin? Skin { get; init; }

    /// <summary>The body's bands run on into it.</summary>
    public bool WearsBodySkin { get; init; }

    public static Crest Arch(float from, float to, float height) => new(from, to, height, Profile.Of(0.1f, 0.78f, 1, 1, 0.88f, 0.3f));

    public static Crest Peak(float from, float to, float height) =>
        new(from, to, height, Profile.Of(0.1f, 0.85f, 1, 0.88f, 0.7f, 0.54f, 0.4f, 0.15f));

    public static Crest Swept(float from, float to, float height) =>
        new(from, to, height, Profile.Of(0.05f, 0.42f, 0.66f, 0.88f, 1, 0.35f)) { Rake = 0.85f };

    public static Crest Pennant(float from, float to, float height) =>
        new(from, to, height, new Profile((0, 0.1f), (0.125f, 1), (0.25f, 0.42f), (0.5f, 0.2f), (1, 0.06f))) { Rake = 1 };

    public Piece On(Hull hull, Skin body, Skin fins, Binding binding)
    {
        float side = Math.Sign(Height);
        var shape = new Surface((u, v) =>
        {
            float reach = Math.Abs(Height) * Outline[u] * (1 - Notch * Math.Abs(MathF.Sin(u * Spines * MathF.PI))) * v;
            Vector3 root = hull.At(float.Lerp(From, To, u), side);
            return root + new Vector3(0.015f * MathF.Sin(u * 14) * v, side * (reach - SUNK * (1 - v)), -Rake * reach * (0.4f + 0.6f * v));
        });
        int rays = Spines > 0 ? Spines : 4 + (int)((To - From) * 20);
        Piece piece = Fan.Membrane(shape, Skin ?? fins, binding, rays, texels: 96) with { Columns = Math.Max(16, Spines * 4) };
        Texel OnBody(Texel texel) => texel with { Along = (1 - texel.Position.Z) / 2, Up = side, U = (1 - side) / 2 };
        return WearsBodySkin ? piece with { Coat = new Coat(body, 128, 64) { Chart = OnBody } } : piece;
    }
}
