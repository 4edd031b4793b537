/*
 * Builds a shark from a hull, a face and a set of stiff fins. Shape makes the spine, and the face
 * and the fins on back and tail bend with it, while the side fins turn on a joint of their own. A
 * Hammer above 0 moves the eyes: the face is then added without them, and AddHammer sets them on
 * the ends of the bar.
 */
namespace Velmo.Art.Creatures;

/// <summary>A shark: stiff fleshy fins, gill slits, and a slow sweep of an upright tail whose upper lobe is the longer.</summary>
internal sealed record Shark(Hull Hull, Skin Skin, Skin Fins) : BodyPlan(Species.Shark, Skin)
{
    public Face Face { get; init; } = new(0.12f, 0.28f, 0.07f) { Smile = 0.1f, Chin = 0.075f, Grin = 0.035f, Line = 0.006f };

    public Foil BackFin { get; init; } = Foil.Sickle(0.44f, 0.42f, 0.6f);

    public Foil SideFin { get; init; } = Foil.Sickle(0.5f, 0.32f, 0.6f);

    public Foil UpperTail { get; init; } = Foil.Sickle(0.52f, 0.27f, 0.9f);

    /// <summary>The half width of a hammer across its nose, whose ends carry the eyes; 0 for none.</summary>
    public float Hammer { get; init; }

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 1.1f + 0.22f * figure.Length;
        figure.Body.Turn = beat => new Vector3(0, -3 * beat.Wave(0.4f), 1.5f * beat.Wave(1.5f));
        Binding spine = figure.Spine(0.1f, -1.4f, 4, (beat, link) => new Vector3(0, (6 + 3 * link) * beat.Wave(0.7f * link), 0));
        // Three thin gill lines behind the face, limited to the middle of the flank. They are part
        // of the body's skin only; the hammer uses the plain Skin.
        Skin gilled = Skin.Bands(Paints.INK, 0.005f, 0.245f, 0.27f, 0.295f).Bent(-0.05f).Above(-0.2f).Below(0.25f).Faint(0.4f);
        Face.AddTo(figure, Hull, gilled, spine, showsEyes: Hammer == 0);
        AddFins(figure, spine);
        if (Hammer > 0)
        {
            AddHammer(figure);
        }

        figure.Saddle = Hull.At(0.27f, 1);
        // Partway up the back fin and just right of the middle, so it follows the fin when BackFin
        // changes.
        figure.Handhold = Hull.At(0.44f, 1) + new Vector3(0.03f, BackFin.Span * 0.45f, 0);
        return Hull.Flank;
    }

    private void AddFins(Figure figure, Binding spine)
    {
        // Sinks the back fins' roots into the body, so no gap opens along the curved back.
        var sunk = new Vector3(0, 0.05f, 0);
        Vector3 tail = (Hull.At(0.94f, 1) + Hull.At(0.94f, -1)) / 2;
        figure.Add(BackFin.Upright(Hull.At(0.45f, 1) - sunk, 0, Fins, spine));
        figure.Add(UpperTail.Upright(tail, 0, Fins, spine));
        // The lower lobe is the upper one's counterpart, turned by 180 degrees about the same
        // root. Its 0.33 against the default 0.52 makes the upper lobe the longer.
        figure.Add(Foil.Sickle(0.33f, 0.23f).Upright(tail, 180, Fins, spine));
        figure.Add(Foil.Sickle(0.15f, 0.16f, 0.9f).Upright(Hull.At(0.77f, 1) - sunk / 2, 0, Fins, spine) with { SeenFrom = Sight.Middle });
        figure.Add(Foil.Sickle(0.2f, 0.17f, 0.9f).Outstretched(Hull.At(0.66f, -0.7f) * 0.9f, 45, Fins, spine) with
        {
            SeenFrom = Sight.Near,
        });

        Vector3 shoulder = Hull.At(0.35f, -0.45f) - new Vector3(0.06f, 0, 0);
        Bone bone = figure.Joint("Fin", figure.Body, shoulder, beat => new Vector3(0, 0, 5 * beat.Wave(1)));
        figure.Add(SideFin.Outstretched(shoulder, 28, Fins, bone.Flexing));
    }

    private void AddHammer(Figure figure)
    {
        Vector3 nose = Hull.At(0, 0) - new Vector3(0, 0, 0.09f);
        // Runs from -Hammer to Hammer across the nose, with both ends swept back by 0.08. As it
        // spans both sides, the piece is not marked as paired.
        Spline path = Spline.Trace(t => nose + new Vector3((2 * t - 1) * Hammer, 0, -0.08f * (2 * t - 1) * (2 * t - 1)));
        Surface hammer = Surfaces.Limb(path, Profile.Of(0.11f, 0.1f, 0.15f, 0.1f, 0.11f), flatness: 0.62f, side: -Vector3.UnitZ);
        // Paints the whole bar as if it were the tip of the nose. Up reaches its limits 1/16 above
        // and below the nose, so back and belly colours meet within the bar's thickness.
        Texel Chart(Texel texel) => texel with { Along = 0.02f, Up = Math.Clamp((texel.Position.Y - nose.Y) * 16, -1, 1) };
        figure.Add(new Piece(hammer, 12, 22, figure.Body.Rigid) { Coat = new Coat(Skin, 48, 32) { Chart = Chart }, Coarsest = (4, 4) });
        // At 0.92 along the bar the eye sits at 0.84 of Hammer to the right, close to the end.
        figure.Add(Eye.On(figure, hammer, new Vector2(0.72f, 0.92f), Face.Size, Face.Iris, figure.Body.Rigid));
    }
}
