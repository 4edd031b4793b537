namespace Velmo.Art.Creatures;

/// <summary>What seahorses and seadragons share: a ringed trunk swept along a curve, a horse's head and a fluttering back fin.</summary>
internal abstract record Pipefish(Species Species, Skin Skin, Skin Fins) : BodyPlan(Species, Skin)
{
    /// <summary>The share of the head's length that is snout.</summary>
    public float Snout { get; init; } = 0.4f;

    public float SnoutGirth { get; init; } = 0.3f;

    public float Belly { get; init; } = 1;

    public float HeadSize { get; init; } = 0.52f;

    public Skin? HeadSkin { get; init; }

    /// <summary>How deep the rings of its armour are.</summary>
    public float Rings { get; init; } = 0.03f;

    protected Surface AddTrunk(Figure figure, Spline path, Profile girth, Chain chain)
    {
        const int RING_COUNT = 22;
        Surface trunk = Surfaces.Sweep(path, v =>
        {
            float belly = 1 + (Belly - 1) * Interp.SmoothStep(0.05f, 0.22f, v) * Interp.SmoothStep(0.5f, 0.3f, v);
            return new Vector2(0.82f, 1) * girth[v] * belly * (1 + Rings * MathF.Cos(v * RING_COUNT * MathF.Tau));
        });
        var half = new Surface((u, v) => trunk[u / 2, v]);
        Skin ringed = Skin.Bars(Paints.INK, RING_COUNT, 0.16f).Soft(0.012f).Faint(Rings * 4);
        figure.Add(new Piece(half, 7, RING_COUNT * 4, chain.Lengthwise) { Coat = new Coat(ringed, 80, 400), IsPaired = true, Coarsest = (2, 12) });
        return half;
    }

    /// <summary>Adds the head so that the back of its skull is at the top of the neck.</summary>
    protected Hull AddHead(Figure figure, Vector3 neck, float pitch)
    {
        float size = HeadSize * (1 + 0.25f * Youth);
        float girth = SnoutGirth;
        Hull head = new Hull(
            0.07f, (0, girth - 0.15f, girth + 0.25f, girth * 1.2f), (Snout * 0.6f, girth - 0.2f, girth + 0.2f, girth),
            (Snout + 0.14f, 0.8f, 0.86f, 0.88f), (0.76f, 1, 1, 1), (1, 0.95f, 0.95f, 0.95f))
        { End = 0.28f }.Sized(0.58f, 0.5f).Placed(neck + Quaternion.Euler(pitch, 0, 0) * new Vector3(0, 0, 0.45f * size), size, pitch);
        new Face(Snout + 0.2f, 0.2f, 0.22f * size) { Smile = 0.06f, Chin = 0.03f, Grin = 0.05f, Line = 0.016f }
            .AddTo(figure, head, HeadSkin ?? Skin, figure.Body.Rigid, piece => piece with { Columns = 10, Rows = 24, Coarsest = (2, 5) }, texels: 192);
        return head;
    }

    protected void AddFlutter(Figure figure, string name, Surface fin, Vector3 root)
    {
        Bone bone = figure.Joint(name, figure.Body, root, beat => new Vector3(0, 22 * beat.Wave(0, 6), 0));
        Piece piece = Fan.Membrane(fin.Moved(root), Fins, bone.Flexing, rays: 8, texels: 56);
        figure.Add(piece with { Columns = 10, Rows = 2, IsPaired = root.X > 0.001f, SeenFrom = Sight.Middle });
    }
}

/// <summary>A seahorse: upright, pot-bellied and crowned, rocking as its tail curls and uncurls.</summary>
internal sealed record Seahorse(Skin Skin, Skin Fins) : Pipefish(Species.Seahorse, Skin, Fins)
{
    private static readonly Spline Curve = new(
        new(0, 0.98f, -0.05f), new(0, 0.7f, -0.15f), new(0, 0.36f, -0.02f), new(0, 0, 0.06f), new(0, -0.36f, -0.06f), new(0, -0.68f, -0.2f),
        new(0, -1, -0.17f), new(0, -1.2f, 0.06f), new(0, -1.12f, 0.33f), new(0, -0.9f, 0.37f), new(0, -0.8f, 0.2f), new(0, -0.92f, 0.11f),
        new(0, -0.99f, 0.19f));

    private static readonly Profile Girth = new((0, 0.19f), (0.07f, 0.2f), (0.22f, 0.37f), (0.32f, 0.28f), (0.43f, 0.16f), (0.7f, 0.085f), (0.97f, 0.04f), (1, 0));

    /// <summary>The height of the crest down its neck.</summary>
    public float Mane { get; init; } = 0.16f;

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 2;
        figure.Body.Turn = beat => new Vector3(3 + 3 * beat.Wave(), 0, 0);
        figure.Body.Move = beat => new Vector3(0, 0.04f * beat.Wave(1.2f), 0);
        Chain tail = figure.Chain("Tail", Curve, 4, (0.36f, 0.9f), (beat, link) => new Vector3(8 * beat.Wave(0.7f * link + 1), 0, 0));
        Surface trunk = AddTrunk(figure, Curve, Girth, tail);
        Hull head = AddHead(figure, Curve[0], pitch: 18);
        AddFlutter(figure, "BackFin", Fan.Round(0.42f, 100).Shape(0.13f), trunk[0, 0.26f] with { X = 0 } + new Vector3(0, 0, 0.05f));
        AddFlutter(figure, "Fin", Fan.Round(0.22f, 80).Shape(0.03f).Turned(-15, -40, 0), head.At(0.86f, -0.35f));

        var ridge = new Spline(head.At(0.58f, 1), head.At(0.78f, 1), head.At(0.97f, 1), trunk[0, 0.06f], trunk[0, 0.13f]);
        var mane = new Surface((u, v) =>
        {
            Vector3 outward = Vector3.Cross(Vector3.UnitX, ridge.Tangent(u));
            float height = Mane * Grown * (1.3f - 0.7f * u) * (0.45f + 0.75f * Math.Abs(MathF.Sin(u * 6 * MathF.PI)));
            return ridge[u] + outward * ((height + 0.04f) * v - 0.04f);
        });
        figure.Add(Fan.Membrane(mane, Fins, figure.Body.Rigid, rays: 6, texels: 72) with { Columns = 36, Rows = 2, Coarsest = (3, 1) });
        figure.Saddle = trunk[0, 0.16f];
        return trunk;
    }
}

/// <summary>A seadragon: long and level, with an arched neck, drifting like the weed that its leaves imitate.</summary>
internal sealed record Seadragon(Skin Skin, Skin Fins) : Pipefish(Species.Seadragon, Skin, Fins)
{
    private static readonly Spline Curve = new(
        new(0, 0.62f, 0.95f), new(0, 0.42f, 0.72f), new(0, 0.08f, 0.52f), new(0, -0.08f, 0.15f), new(0, 0.04f, -0.25f), new(0, 0.14f, -0.65f),
        new(0, 0.02f, -1.05f), new(0, -0.2f, -1.38f), new(0, -0.28f, -1.72f), new(0, -0.14f, -2));

    private static readonly Profile Girth = new((0, 0.14f), (0.1f, 0.15f), (0.3f, 0.29f), (0.45f, 0.22f), (0.6f, 0.12f), (0.97f, 0.035f), (1, 0));

    /// <summary>The length and half width of a leaf.</summary>
    public (float Length, float Width) Leaf { get; init; } = (0.55f, 0.1f);

    /// <summary>How many leaves grow on each stalk.</summary>
    public int Leaflets { get; init; } = 1;

    /// <summary>Where along it the pairs of leaves grow; negative for the belly.</summary>
    public float[] Stalks { get; init; } = [0.08f, 0.3f, 0.52f, 0.68f, 0.82f, 0.94f, -0.28f, -0.48f, -0.74f];

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 2.8f;
        figure.Body.Turn = beat => new Vector3(2.5f * beat.Wave(), 0, 0);
        figure.Body.Move = beat => new Vector3(0, 0.05f * beat.Wave(1.2f), 0);
        Chain tail = figure.Chain("Tail", Curve, 4, (0.5f, 1), (beat, link) => new Vector3(7 * beat.Wave(0.9f * link + 1), 6 * beat.Wave(0.9f * link), 0));
        Surface trunk = AddTrunk(figure, Curve, Girth, tail);
        Hull head = AddHead(figure, Curve[0], pitch: 14);
        AddFlutter(figure, "Fin", Fan.Round(0.2f, 80).Shape(0.03f).Turned(-15, -40, 0), head.At(0.88f, -0.35f));

        var coat = new Coat(Fins.Lines(0xFFFFFF, 1, 0.06f).Soft(0.04f).Faint(0.35f), 24, 48);
        foreach (float stalk in Stalks)
        {
            AddLeaves(figure, coat, trunk[stalk > 0 ? 0.15f : 0.85f, Math.Abs(stalk)], stalk, tail);
        }

        figure.Saddle = trunk[0, 0.38f];
        return trunk;
    }

    private void AddLeaves(Figure figure, Coat coat, Vector3 root, float stalk, Chain tail)
    {
        float along = Math.Abs(stalk);
        float size = 1.15f - 0.55f * along;
        Bone bone = figure.Joint($"Leaf{figure.Bones.Count}", figure.Bones[tail.WeightsAt(along).First], root, beat =>
            new Vector3(10 * beat.Wave(along * 6), 0, 7 * beat.Wave(along * 6 + 1)));
        for (int i = 0; i < Leaflets; i++)
        {
            float splay = (i - (Leaflets - 1) / 2f) * 0.65f;
            Vector3 reach = new Vector3(0.35f + 0.12f * i, Math.Sign(stalk), splay - 0.35f).Normalized * Leaf.Length * size * (1 - 0.3f * Math.Abs(splay));
            var midrib = new Spline(root - reach * 0.1f, root + reach * 0.5f, root + reach + new Vector3(0, 0, -0.3f * Leaf.Length));
            Surface leaf = Surfaces.Blade(midrib, v => 0.014f * (1 - v) + Leaf.Width * size * MathF.Sin(MathF.PI * v * v), Vector3.UnitZ, cup: 0.3f);
            figure.Add(new Piece(leaf, 2, 10, bone.Rigid)
            {
                Coat = coat,
                IsPaired = true,
                IsSheet = true,
                IsBacklit = true,
                Coarsest = (1, 2),
                SeenFrom = i == 0 && stalk > 0 ? Sight.Far : Sight.Middle,
            });
        }
    }
}
