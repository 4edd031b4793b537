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
        figure.Add(new Piece(half, 7, RING_COUNT * 4, chain.Lengthwise)
        {
            Coat = new Coat(ringed, 80, 400),
            IsPaired = true,
            Coarsest = (2, 12),
        });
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
        var face = new Face(Snout + 0.2f, 0.2f, 0.22f * size) { Smile = 0.06f, Chin = 0.03f, Grin = 0.05f, Line = 0.016f };
        face.AddTo(figure, head, HeadSkin ?? Skin, figure.Body.Rigid, piece => piece with { Rows = 22, Coarsest = (2, 5) }, texels: 192);
        return head;
    }

    protected void AddFlutter(Figure figure, string name, Surface fin, Vector3 root)
    {
        Bone bone = figure.Joint(name, figure.Body, root, beat => new Vector3(0, 22 * beat.Wave(0, 6), 0));
        Piece piece = Fan.Membrane(fin.Moved(root), Fins, bone.Flexing, rays: 8, texels: 56);
        figure.Add(piece with { Columns = 10, Rows = 2, IsPaired = root.X > 0.001f, SeenFrom = Sight.Middle });
    }
}
