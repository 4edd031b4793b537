/*
 * Builds a seahorse on the trunk, head and flutter of its base record, then adds a crest. Shape
 * makes the tail chain, then the trunk that bends with it, then the head at the curve's first
 * point. The mane comes last because its ridge runs over points of both head and trunk.
 */
namespace Velmo.Art.Creatures;

/// <summary>A seahorse: upright, pot-bellied and crowned, rocking as its tail curls and uncurls.</summary>
internal sealed record Seahorse(Skin Skin, Skin Fins) : Pipefish(Species.Seahorse, Skin, Fins)
{
    private static readonly Spline Curve = new(
        new(0, 0.98f, -0.05f), new(0, 0.7f, -0.15f), new(0, 0.36f, -0.02f), new(0, 0, 0.06f), new(0, -0.36f, -0.06f), new(0, -0.68f, -0.2f),
        new(0, -1, -0.17f), new(0, -1.2f, 0.06f), new(0, -1.12f, 0.33f), new(0, -0.9f, 0.37f), new(0, -0.8f, 0.2f), new(0, -0.92f, 0.11f),
        new(0, -0.99f, 0.19f));

    private static readonly Profile Girth = new(
        (0, 0.19f), (0.07f, 0.2f), (0.22f, 0.37f), (0.32f, 0.28f), (0.43f, 0.16f), (0.7f, 0.085f), (0.97f, 0.04f), (1, 0));

    /// <summary>The height of the crest down its neck.</summary>
    public float Mane { get; init; } = 0.16f;

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 2;
        figure.Body.Turn = beat => new Vector3(3 + 3 * beat.Wave(), 0, 0);
        figure.Body.Move = beat => new Vector3(0, 0.04f * beat.Wave(1.2f), 0);
        // Only the stretch from 0.36 to 0.9 of the curve is given to the chain, and it turns about
        // X alone, so the tail curls in its own plane.
        Chain tail = figure.Chain("Tail", Curve, 4, (0.36f, 0.9f), (beat, link) => new Vector3(8 * beat.Wave(0.7f * link + 1), 0, 0));
        Surface trunk = AddTrunk(figure, Curve, Girth, tail);
        Hull head = AddHead(figure, Curve[0], pitch: 18);
        // X is set to exactly 0 because AddFlutter takes a root off the middle as one of a pair;
        // this fin must stay single.
        AddFlutter(figure, "BackFin", Fan.Round(0.42f, 100).Shape(0.13f), trunk[0, 0.26f] with { X = 0 } + new Vector3(0, 0, 0.05f));
        AddFlutter(figure, "Fin", Fan.Round(0.22f, 80).Shape(0.03f).Turned(-15, -40, 0), head.At(0.86f, -0.35f));

        var ridge = new Spline(head.At(0.58f, 1), head.At(0.78f, 1), head.At(0.97f, 1), trunk[0, 0.06f], trunk[0, 0.13f]);
        var mane = new Surface((u, v) =>
        {
            // Square to the ridge in the middle plane: up on the crown, backward where the ridge
            // runs down the neck.
            Vector3 outward = Vector3.Cross(Vector3.UnitX, ridge.Tangent(u));
            // Makes six points that shrink from front to back; the 0.45 keeps the crest from
            // falling to nothing between them.
            float height = Mane * Grown * (1.3f - 0.7f * u) * (0.45f + 0.75f * Math.Abs(MathF.Sin(u * 6 * MathF.PI)));
            // The lower edge lies 0.04 beneath the ridge, which hides the seam where the skin
            // curves.
            return ridge[u] + outward * ((height + 0.04f) * v - 0.04f);
        });
        figure.Add(Fan.Membrane(mane, Fins, figure.Body.Rigid, rays: 6, texels: 72) with { Columns = 36, Rows = 2, Coarsest = (3, 1) });
        figure.Saddle = trunk[0, 0.16f];
        return trunk;
    }
}
