namespace Velmo.Art.Creatures;

/// <summary>A cuttlefish or squid: a mantle with a rippling skirt, and a big-eyed head with its arms held out in front.</summary>
internal sealed record Cuttlefish(Hull Hull, Skin Skin, Skin Fins) : BodyPlan(Species.Cuttlefish, Skin)
{
    public static readonly Hull Plump = new(
        0.14f, (0, 0.7f, 0.75f, 0.7f), (0.17f, 0.86f, 0.8f, 0.82f), (0.3f, 0.74f, 0.72f, 0.72f), (0.36f, 0.98f, 0.9f, 0.96f), (0.6f, 1, 0.95f, 1),
        (1, 0.7f, 0.7f, 0.75f))
    { End = 0.3f };

    public static readonly Hull Arrow = new(
        0.1f, (0, 0.8f, 0.8f, 0.8f), (0.14f, 0.95f, 0.95f, 0.98f), (0.25f, 0.74f, 0.74f, 0.74f), (0.3f, 1, 1, 1), (0.6f, 0.85f, 0.85f, 0.85f),
        (1, 0.12f, 0.12f, 0.12f));

    /// <summary>Where the skirt starts and ends along the mantle, and its width.</summary>
    public (float From, float To, float Width) Skirt { get; init; } = (0.36f, 1, 0.24f);

    public Profile SkirtOutline { get; init; } = Profile.Of(0.3f, 1, 1, 1, 1, 0.8f);

    public float Ruffles { get; init; } = 0.04f;

    public float ArmLength { get; init; } = 0.62f;

    /// <summary>The length of its two hunting tentacles; 0 when they are tucked away.</summary>
    public float Tentacles { get; init; }

    public uint ArmColor { get; init; } = 0xFFFFFF;

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 1 + 0.25f * figure.Length;
        figure.Body.Move = beat => new Vector3(0, 0.02f * beat.Wave(), 0.04f * beat.Wave(1.5f));
        new Face(0.16f, 0.25f, 0.06f + 0.24f * Hull.Height) { Smile = 0.001f, Line = 0.0001f, Iris = 0xE8B04A }
            .AddTo(figure, Hull, Skin, figure.Body.Rigid, body => body with { Rows = 36 });
        AddSkirt(figure);

        var coat = new Coat(Skin.Of(ArmColor).Fade(0xFFF4EA, 0.3f, 1.3f), 4, 32);
        for (int i = 0; i < 4; i++)
        {
            AddArm(figure, coat, i, (i + 0.5f) / 4, ArmLength * (0.85f + 0.08f * i), Profile.Of(0.3f, 0.27f, 0.18f, 0.07f));
        }

        if (Tentacles > 0)
        {
            AddArm(figure, coat, 4, 0.6f, Tentacles, Profile.Of(0.16f, 0.1f, 0.08f, 0.08f, 0.08f, 0.1f, 0.24f, 0.08f));
        }

        figure.Saddle = Hull.At(0.42f, 1);
        return Hull.Flank;
    }

    private void AddSkirt(Figure figure)
    {
        const int LINKS = 6;
        Vector3 Root(float u) => Hull.At(float.Lerp(Skirt.From, Skirt.To, u), 0) * new Vector3(0.94f, 1, 0.99f);
        Bone[] links = [.. Enumerable.Range(0, LINKS).Select(i =>
            figure.Joint($"Skirt{i + 1}", figure.Body, Root((i + 0.5f) / LINKS), beat => new Vector3(0, 0, 26 * beat.Wave(i * (Skirt.To - Skirt.From) * 2))))];
        var chain = new Chain(links[0], links, 0.5f / LINKS + 0.5f / LINKS, 1 + 1f / LINKS);
        var skirt = new Surface((u, v) =>
        {
            Vector3 outward = Hull.Flank.Normal(0.5f, float.Lerp(Skirt.From, Math.Min(Skirt.To, 0.985f), u)) with { Y = 0 };
            return Root(u) + outward * (Skirt.Width * SkirtOutline[u] * v) + new Vector3(0, Ruffles * v * v * MathF.Sin(u * 26), 0);
        });
        Piece piece = Fan.Membrane(skirt, Fins, (_, uv) => chain.WeightsAt(uv.X + 0.5f / LINKS), rays: 16, texels: 96);
        figure.Add(piece with { Columns = 32, Rows = 3, IsPaired = true, Coarsest = (4, 1) });
    }

    /// <param name="around">A share of the way round the right half of the face, from the top.</param>
    private void AddArm(Figure figure, Coat coat, int number, float around, float length, Profile girth)
    {
        (float sin, float cos) = MathF.SinCos(around * MathF.PI);
        var outward = new Vector3(sin * Hull.Width, cos * Hull.Height * 0.8f, 0);
        Spline path = Spline.Trace(t =>
            outward * (0.36f + 0.25f * MathF.Sin(t * 3) + 0.3f * t * t * t * t) + new Vector3(0, -0.05f - 0.25f * length * t * t, 0.86f + length * t));
        Chain chain = figure.Chain($"Arm{(char)('A' + number)}", path, 2, (0.3f, 1), (beat, link) =>
            new Vector3(10 * beat.Wave(link + number), 7 * beat.Wave(link + 0.6f * number + 1), 0));
        float thickness = (Hull.Width + Hull.Height) / 2;
        Surface arm = Surfaces.Limb(path, Profile.Of([.. Enumerable.Range(0, 15).Select(i => girth[i / 14f] * thickness)]));
        figure.Add(new Piece(arm, 6, length > 1 ? 24 : 12, chain.Lengthwise)
        {
            Coat = coat,
            IsPaired = true,
            SeenFrom = number % 2 == 0 ? Sight.Far : Sight.Middle,
        });
    }
}
