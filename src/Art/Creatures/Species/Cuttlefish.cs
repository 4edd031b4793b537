/*
 * Builds a cuttlefish or squid from a hull, skins and a few proportions. Shape sets the timing and
 * sway, adds the face, then hangs the skirt and arms on the same figure and returns the hull's
 * flank. AddSkirt and AddArm make their own bones first, then the piece that those bones bend.
 * Both model the right side only and mark the piece as paired.
 */
namespace Velmo.Art.Creatures;

/// <summary>A cuttlefish or squid: a mantle with a rippling skirt, and a big-eyed head with its arms held out in front.</summary>
internal sealed record Cuttlefish(Hull Hull, Skin Skin, Skin Fins) : BodyPlan(Species.Cuttlefish, Skin)
{
    public static readonly Hull Plump = new(
        0.2f, (0, 0.85f, 0.9f, 0.88f), (0.2f, 0.9f, 0.86f, 0.88f), (0.33f, 0.86f, 0.82f, 0.84f), (0.42f, 1, 0.92f, 0.98f),
        (0.6f, 1, 0.95f, 1), (1, 0.7f, 0.7f, 0.75f))
    { End = 0.3f };

    public static readonly Hull Arrow = new(
        0.15f, (0, 0.95f, 0.95f, 0.95f), (0.15f, 0.98f, 0.98f, 1), (0.27f, 0.88f, 0.88f, 0.88f),
        (0.34f, 1.04f, 1.04f, 1.04f), (0.6f, 0.85f, 0.85f, 0.85f), (1, 0.12f, 0.12f, 0.12f));

    /// <summary>Where the skirt starts and ends along the mantle, and its width.</summary>
    public (float From, float To, float Width) Skirt { get; init; } = (0.32f, 1, 0.42f);

    /// <summary>
    /// Multiplies the skirt's width along its run, from 0.3 at the front to 0.8 at the back.
    /// </summary>
    public Profile SkirtOutline { get; init; } = Profile.Of(0.3f, 1, 1, 1, 1, 0.8f);

    public float Ruffles { get; init; } = 0.06f;

    public float ArmLength { get; init; } = 0.62f;

    /// <summary>The length of its two hunting tentacles; 0 when they are tucked away.</summary>
    public float Tentacles { get; init; }

    public uint ArmColor { get; init; } = 0xFFFFFF;

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 1 + 0.25f * figure.Length;
        figure.Body.Move = beat => new Vector3(0, 0.02f * beat.Wave(), 0.04f * beat.Wave(1.5f));
        new Face(0.085f, 0.36f, 0.05f + 0.2f * Hull.Height) { Smile = 0.006f, Chin = 0.04f, Grin = 0.05f, Line = 0.009f, Iris = 0xE8B04A }
            .AddTo(figure, Hull, Skin, figure.Body.Rigid, body => body with { Rows = 36 });
        AddSkirt(figure);

        var coat = new Coat(Skin.Of(ArmColor).Fade(0xFFF4EA, 0.4f, 1.6f), 4, 32);
        for (int i = 0; i < 4; i++)
        {
            // The four pairs stand at 0.125, 0.375, 0.625 and 0.875 outward, and each is shorter
            // than the one inside it by 8% of ArmLength.
            AddArm(figure, coat, i, (i + 0.5f) / 4, ArmLength * (1 - 0.08f * i), Profile.Of(0.26f, 0.21f, 0.13f, 0.05f));
        }

        if (Tentacles > 0)
        {
            // Number 4 follows the arms' 0 to 3, so this chain is named ArmE and shares no name
            // with theirs. The girth swells again near the end to form a club.
            AddArm(figure, coat, 4, 0.3f, Tentacles, Profile.Of(0.16f, 0.1f, 0.08f, 0.08f, 0.08f, 0.09f, 0.2f, 0.17f, 0.04f));
        }

        // It takes its food with its arms.
        figure.Mouth += new Vector3(0, -Hull.Height / 2, 0.6f * ArmLength);
        figure.Saddle = Hull.At(0.42f, 1);
        return Hull.Flank;
    }

    private void AddSkirt(Figure figure)
    {
        const int LINKS = 6;
        Vector3 Root(float u) => Hull.At(float.Lerp(Skirt.From, Skirt.To, u), 0.15f) * new Vector3(0.94f, 1, 0.99f);
        // Joints sit in the middle of their sixths, at 1/12, 3/12 and so on. With the default
        // skirt the wave's argument grows by 1.36 per link, which sends a ripple along it.
        Bone[] links = [.. Enumerable.Range(0, LINKS).Select(i =>
            figure.Joint($"Skirt{i + 1}", figure.Body, Root((i + 0.5f) / LINKS), beat =>
                new Vector3(0, 0, 18 * beat.Wave(i * (Skirt.To - Skirt.From) * 2))))];
        var chain = new Chain(links[0], links, 1f / LINKS, 1 + 1f / LINKS);
        var skirt = new Surface((u, v) =>
        {
            // Over the last 30% of the mantle the skirt turns from sideways to backward, to wrap
            // the blunt end. A Plump hull gets the full quarter turn at 1; other hulls are scaled
            // by their End.
            float roundTheEnd = Interp.InverseLerp(0.7f, 1, float.Lerp(Skirt.From, Skirt.To, u)) * Hull.End / Plump.End;
            (float sin, float cos) = MathF.SinCos(roundTheEnd * roundTheEnd * MathF.PI / 2);
            var outward = new Vector3(cos, 0, -sin);
            float reach = Skirt.Width * SkirtOutline[u] * v;
            // Ruffles grow with v squared, so the root edge stays on the mantle; 26 radians make
            // about four ripples. The skirt also sags by 0.3 of its reach.
            return Root(u) + outward * reach + new Vector3(0, Ruffles * v * v * MathF.Sin(u * 26) - 0.3f * reach, 0);
        });
        Piece piece = Fan.Membrane(skirt, Fins, (_, uv) => chain.WeightsAt(uv.X), rays: 16, texels: 128);
        figure.Add(piece with { Columns = 32, Rows = 3, IsPaired = true, Coarsest = (4, 1) });
    }

    /// <param name="around">How far out to the right it grows, from 0 to 1.</param>
    private void AddArm(Figure figure, Coat coat, int number, float around, float length, Profile girth)
    {
        var root = new Vector3((0.06f + 0.48f * around) * Hull.Width, (0.12f * around - 0.54f) * Hull.Height, 0.76f);
        // The caps keep long tentacles from spreading and dropping in proportion: beyond a length
        // of 1, the extra goes forward only. Odd numbers drop less than even ones, which separates
        // neighbours.
        var reach = new Vector3(
            around * Math.Min(length, 0.8f), (0.25f * (number % 2) - 0.75f) * Math.Min(length, 1), length * (1.05f - 0.4f * around));
        Spline path = Spline.Trace(t =>
            root + reach * new Vector3(t * t, t, MathF.Sin(t * 1.4f)) + new Vector3(0, 0.42f * Math.Min(length, 1) * MathF.Pow(t, 5), 0));
        Chain chain = figure.Chain($"Arm{(char)('A' + number)}", path, 2, (0.3f, 1), (beat, link) =>
            new Vector3(10 * beat.Wave(link + number), 7 * beat.Wave(link + 0.6f * number + 1), 0));
        float thickness = (Hull.Width + Hull.Height) / 2;
        Surface arm = Surfaces.Limb(path, Profile.Of([.. Enumerable.Range(0, 15).Select(i => girth[i / 14f] * thickness)]));
        figure.Add(new Piece(arm, 6, length > 1 ? 24 : 14, chain.Lengthwise)
        {
            Coat = coat,
            IsPaired = true,
            SeenFrom = number % 2 == 0 ? Sight.Far : Sight.Middle,
        });
    }
}
