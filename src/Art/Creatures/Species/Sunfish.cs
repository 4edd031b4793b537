/*
 * Builds the sunfish from one hull and a few thin fins. Shape sets the body's slow rocking, adds
 * the face and hull, then makes a joint for each moving part and binds that part's skin to it. Fin
 * roots, frill height, saddle and handhold are read from the hull, so another Hull carries them
 * along; the frill's place along Z is fixed.
 */
namespace Velmo.Art.Creatures;

/// <summary>A sunfish: all head, with a frill for a tail, sculling with two tall fins that swing to the same side.</summary>
internal sealed record Sunfish(Skin Skin, Skin Fins) : BodyPlan(Species.Sunfish, Skin)
{
    public Hull Hull { get; init; } = Hulls.Sunfish.Sized(0.8f, 0.33f);

    public Foil TallFin { get; init; } = Foil.Sickle(1.05f, 0.62f, 0.3f);

    /// <summary>
    /// When null, the frill wears the Fins skin.
    /// </summary>
    public Skin? FrillSkin { get; init; }

    /// <summary>
    /// Also sets the frill's rays and its columns, five to a scallop, so 7 gives 35.
    /// </summary>
    public int Scallops { get; init; } = 7;

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 2.2f;
        figure.Body.Turn = beat => new Vector3(0, 3 * beat.Wave(1.2f), 3 * beat.Wave());
        new Face(0.19f, 0.2f, 0.13f) { Smile = 0.035f, Chin = 0.09f }.AddTo(figure, Hull, Skin, figure.Body.Rigid);
        foreach (int side in (int[])[1, -1])
        {
            // Zeroing X keeps the root on the middle plane, and 0.78 of the height sinks it into
            // the hull, so the fin's base stays covered as it swings.
            Vector3 root = Hull.At(0.7f, side) * new Vector3(0, 0.78f, 1);
            // The roll takes the sign of side because the fins point opposite ways: equal rolls
            // would send their tips to opposite sides.
            Bone bone = figure.Joint(side > 0 ? "BackFin" : "BellyFin", figure.Body, root, beat =>
                new Vector3(0, 12 * beat.Wave(1.2f), 24 * side * beat.Wave()));
            // The angle is 0 for the back fin and 180 for the belly fin.
            figure.Add(TallFin.Upright(root, 90 - 90 * side, Fins, bone.Flexing));
        }

        Bone rudder = figure.Joint("Frill", figure.Body, new Vector3(0, 0, -0.8f), beat => new Vector3(0, 14 * beat.Wave(2), 0));
        var frill = new Surface((u, v) =>
        {
            (float sin, float cos) = MathF.SinCos((0.5f - u) * 2.7f);
            // At v = 0 the reach is 0, which leaves the inner edge smooth; at v = 1 it swings
            // between 0.42 and 0.52, once per scallop.
            float reach = v * (0.42f + 0.1f * Math.Abs(MathF.Sin(u * Scallops * MathF.PI)));
            return new Vector3(0, sin * Hull.Height * (0.55f + 0.55f * reach), -0.68f - cos * (0.15f + reach));
        });
        figure.Add(Fan.Membrane(frill, FrillSkin ?? Fins, rudder.Flexing, Scallops, texels: 96) with
        {
            Columns = Scallops * 5,
            Coarsest = (4, 1),
        });

        Vector3 shoulder = Hull.At(0.4f, -0.05f);
        Bone fin = figure.Joint("Fin", figure.Body, shoulder, beat => new Vector3(0, 20 * beat.Wave(0, 2), 0));
        Surface sideFin = Fan.Round(0.34f, 80).Shape(0.04f).Turned(15, -35, 0).Moved(shoulder);
        figure.Add(Fan.Membrane(sideFin, Fins, fin.Rigid, rays: 6, texels: 48) with
        {
            IsPaired = true,
            Columns = 8,
            SeenFrom = Sight.Middle,
        });
        figure.Saddle = Hull.At(0.4f, 1);
        figure.Handhold = Hull.At(0.55f, 1);
        return Hull.Flank;
    }
}
