/*
 * Builds a seadragon on the trunk, head and flutter of its base record, then adds leaves. Shape
 * needs the tail chain before the trunk, which bends with it, and the trunk before the leaves,
 * whose roots are points on it. AddLeaves gives a stalk one bone of its own, hung from the tail,
 * and fixes the stalk's leaflets to that bone.
 */
namespace Velmo.Art.Creatures;

/// <summary>A seadragon: long and level, with an arched neck, drifting like the weed that its leaves imitate.</summary>
internal sealed record Seadragon(Skin Skin, Skin Fins) : Pipefish(Species.Seadragon, Skin, Fins)
{
    /// <summary>
    /// Runs from the neck to the tip of the tail; Shape seats the head on the first point.
    /// </summary>
    private static readonly Spline Curve = new(
        new(0, 0.62f, 0.95f), new(0, 0.42f, 0.72f), new(0, 0.08f, 0.52f), new(0, -0.08f, 0.15f), new(0, 0.04f, -0.25f),
        new(0, 0.14f, -0.65f), new(0, 0.02f, -1.05f), new(0, -0.2f, -1.38f), new(0, -0.28f, -1.72f), new(0, -0.14f, -2));

    private static readonly Profile Girth = new(
        (0, 0.14f), (0.1f, 0.15f), (0.3f, 0.29f), (0.45f, 0.22f), (0.6f, 0.12f), (0.97f, 0.035f), (1, 0));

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
        Chain tail = figure.Chain("Tail", Curve, 4, (0.5f, 1), (beat, link) =>
            new Vector3(7 * beat.Wave(0.9f * link + 1), 6 * beat.Wave(0.9f * link), 0));
        Surface trunk = AddTrunk(figure, Curve, Girth, tail);
        Hull head = AddHead(figure, Curve[0], pitch: 14);
        AddFlutter(figure, "Fin", Fan.Round(0.2f, 80).Shape(0.03f).Turned(-15, -40, 0), head.At(0.88f, -0.35f));

        var coat = new Coat(Fins.Lines(0xFFFFFF, 1, 0.06f).Soft(0.04f).Faint(0.35f), 24, 48);
        foreach (float stalk in Stalks)
        {
            // Across the trunk, 0 is the ridge of the back and 1 the belly. A stalk of -0.28
            // therefore grows from trunk[0.85, 0.28].
            AddLeaves(figure, coat, trunk[stalk > 0 ? 0.15f : 0.85f, Math.Abs(stalk)], stalk, tail);
        }

        figure.Saddle = trunk[0, 0.38f];
        return trunk;
    }

    private void AddLeaves(Figure figure, Coat coat, Vector3 root, float stalk, Chain tail)
    {
        float along = Math.Abs(stalk);
        float size = 1.15f - 0.55f * along;
        // The count of bones gives the joint a name of its own. Its parent is the first bone that
        // the trunk follows at this place, so the leaf rides along as the tail sways.
        Bone bone = figure.Joint($"Leaf{figure.Bones.Count}", figure.Bones[tail.WeightsAt(along).First], root, beat =>
            new Vector3(10 * beat.Wave(along * 6), 0, 7 * beat.Wave(along * 6 + 1)));
        for (int i = 0; i < Leaflets; i++)
        {
            // Centres the fan on the stalk: one leaflet gives 0, three give -0.65, 0 and 0.65.
            float splay = (i - (Leaflets - 1) / 2f) * 0.65f;
            Vector3 direction = new Vector3(0.35f + 0.12f * i, Math.Sign(stalk), splay - 0.35f).Normalized;
            Vector3 reach = direction * Leaf.Length * size * (1 - 0.3f * Math.Abs(splay));
            // Starts a tenth of its reach inside the trunk, so no gap shows at the root, and bends
            // backward at the tip.
            var midrib = new Spline(root - reach * 0.1f, root + reach * 0.5f, root + reach + new Vector3(0, 0, -0.3f * Leaf.Length));
            // The sine of v squared keeps the lower part thin as a stem and puts the widest point
            // at about 0.7; the small first term gives the stem some width at v = 0.
            Surface leaf = Surfaces.Blade(
                midrib, v => 0.014f * (1 - v) + Leaf.Width * size * MathF.Sin(MathF.PI * v * v), Vector3.UnitZ, cup: 0.3f);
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
