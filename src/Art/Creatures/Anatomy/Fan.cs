namespace Velmo.Art.Creatures;

/// <summary>A fin of rays that spread from a narrow root: a fish's tail or side fin.</summary>
/// <param name="Spread">Degrees between its outermost rays.</param>
/// <param name="Outline">Each ray's share of the length, from the top ray to the bottom one.</param>
internal sealed record Fan(float Length, float Spread, Profile Outline)
{
    /// <summary>How far it hangs and ruffles, as a veil does.</summary>
    public float Flow { get; init; }

    public static Fan Round(float length, float spread = 95) => new(length, spread, Symmetric(0.62f, 0.9f, 0.98f, 1, 1));

    public static Fan Square(float length) => new(length, 66, Symmetric(0.85f, 1, 0.97f, 0.91f, 0.87f, 0.85f, 0.84f));

    public static Fan Forked(float length) => new(length, 76, Symmetric(0.7f, 1, 0.96f, 0.8f, 0.64f, 0.52f, 0.47f));

    public static Fan Crescent(float length) => new(length, 118, Symmetric(1, 0.9f, 0.68f, 0.54f, 0.45f, 0.4f, 0.38f));

    public static Fan Lyre(float length) => new(length, 58, Symmetric(1, 0.9f, 0.68f, 0.54f, 0.46f, 0.42f, 0.41f));

    public static Fan Heart(float length) => new(length, 104, Symmetric(0.62f, 0.94f, 1, 0.9f, 0.62f));

    public static Fan Leaf(float length, float spread = 60) => new(length, spread, Profile.Of(0.62f, 0.96f, 1, 0.92f, 0.76f, 0.45f));

    public static Fan Veil(float length, float spread = 125) => Round(length, spread) with { Flow = 1 };

    /// <summary>The fin standing upright at the origin and trailing toward -Z.</summary>
    public Surface Shape(float rootHalfHeight) => new((u, v) =>
    {
        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(Spread * (0.5f - u)));
        float reach = Length * Outline[u] * v;
        float ruffle = MathF.Sin(u * 16) * (0.012f + 0.06f * Flow) * reach * v;
        return new Vector3(
            ruffle, rootHalfHeight * (1 - 2 * u) + reach * (sin - 0.2f * Flow * v), -reach * (cos + 0.12f * v * Math.Abs(sin)));
    });

    /// <summary>A thin piece with fine rays drawn over its skin.</summary>
    public static Piece Membrane(Surface shape, Skin skin, Binding binding, int rays, int texels) => new(shape, 16, 4, binding)
    {
        Coat = new Coat(skin.Lines(0xFFFFFF, rays, 0.16f).Soft(0.15f / rays).Faint(0.2f).Within(0.4f, 1), texels, texels * 2 / 3),
        IsSheet = true,
        IsBacklit = true,
        Matte = 0.6f,
        Coarsest = (2, 1),
    };

    private static Profile Symmetric(params float[] outerToMiddle) => Profile.Of([.. outerToMiddle, .. outerToMiddle.Reverse().Skip(1)]);
}
