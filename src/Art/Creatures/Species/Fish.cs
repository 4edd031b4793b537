/*
 * Builds a bony fish from a hull, a face and interchangeable fins. Shape only adjusts the hull for
 * youth and passes a copy of the record to Assemble, which does the work. Assemble makes the spine
 * binding first, because the face, tail and crests all bend with it; the side fins get a joint of
 * their own, and the belly fins stay rigid with the body.
 */
namespace Velmo.Art.Creatures;

/// <summary>A bony fish: thin rayed fins, and a wave that travels down its body to the tail.</summary>
internal sealed record Fish(Hull Hull, Skin Skin, Skin Fins) : BodyPlan(Species.Fish, Skin)
{
    public Face Face { get; init; } = new(0.155f, 0.25f, 0.15f);

    public Fan Tail { get; init; } = Fan.Forked(0.75f);

    /// <summary>
    /// Null falls back to Fins, as it does for SideFinSkin.
    /// </summary>
    public Skin? TailSkin { get; init; }

    public Crest[] Crests { get; init; } = [Crest.Arch(0.28f, 0.8f, 0.24f), Crest.Arch(0.58f, 0.82f, -0.2f)];

    public Fan SideFin { get; init; } = Fan.Leaf(0.42f);

    public Skin? SideFinSkin { get; init; }

    /// <summary>Degrees by which the side fins are rolled out flat, like wings.</summary>
    public float Glide { get; init; }

    /// <summary>
    /// Null leaves the belly fins out.
    /// </summary>
    public Fan? BellyFin { get; init; } = Fan.Leaf(0.3f, 40);

    /// <summary>Its whole length ripples, as an eel's does.</summary>
    public bool IsSerpentine { get; init; }

    public bool IsClear { get; init; }

    protected override Surface Shape(Figure figure)
    {
        // The young are stubbier: slim kinds most of all.
        float plumpness = 1 + Youth * Math.Max(0.62f / Hull.Height - 1, 0) * 0.7f;
        // At full Youth a hull 0.31 high grows by 1.7 times, since 0.62 / 0.31 - 1 is 1; one of
        // 0.62 or more keeps its size. Assemble must run on the copy, as it reads Hull throughout.
        return (this with { Hull = Hull.Sized(Hull.Height * plumpness, Hull.Width * plumpness) }).Assemble(figure);
    }

    private Surface Assemble(Figure figure)
    {
        figure.StrokeSeconds = (IsSerpentine ? 1.3f : 0.55f) + 0.16f * figure.Length;
        figure.Body.Turn = beat => new Vector3(0, (IsSerpentine ? -12 : -4) * beat.Wave(IsSerpentine ? 0 : 0.5f), 0);
        // An eel's nine links swing by an equal 20 degrees, while other fish have four whose swing
        // grows by 3.5 degrees per link, so that the tail moves most.
        Binding spine = IsSerpentine
            ? figure.Spine(0.7f, -1.2f, 9, (beat, link) => new Vector3(0, 20 * beat.Wave(0.9f * link + 0.9f), 0))
            : figure.Spine(0.15f, -1.65f, 4, (beat, link) => new Vector3(0, (8 + 3.5f * link) * beat.Wave(0.75f * link), 0));
        Face.Younger(Youth).AddTo(figure, Hull, Skin, spine, body => body with { IsSheet = IsClear });
        AddTail(figure, spine);
        foreach (Crest crest in Crests)
        {
            figure.Add((crest with { Height = crest.Height * Grown }).On(Hull, Skin, Fins, spine));
        }

        AddPairedFins(figure);
        figure.Saddle = Hull.At(0.3f, 1);
        return Hull.Flank;
    }

    private void AddTail(Figure figure, Binding spine)
    {
        const float ROOT = 0.945f;
        Vector3 top = Hull.At(ROOT, 1);
        Vector3 bottom = Hull.At(ROOT, -1);
        // The fin's root is sized from the body's height at ROOT, so it fits slim and deep hulls
        // alike. It is shaped at the origin, then moved to the middle of the tail stem.
        Surface shape = (Tail with { Length = Tail.Length * Grown }).Shape(0.46f * (top.Y - bottom.Y)).Moved((top + bottom) / 2);
        figure.Add(Fan.Membrane(shape, TailSkin ?? Fins, spine, rays: 13, texels: 112) with { Columns = 24, Rows = 5, Coarsest = (4, 1) });
    }

    private void AddPairedFins(Figure figure)
    {
        // Just behind the face, so a larger or farther-back face pushes the fins back too. Gliding
        // fins sit higher, and the root is sunk 0.015 into the flank to hide the seam.
        Vector3 shoulder = Hull.At(Face.Along + Face.Size + 0.03f, Glide > 0 ? 0.1f : -0.35f) - new Vector3(0.015f, 0, 0);
        // Glide trades sweep for stillness: at 60 degrees the turn about Y falls from 18 to 8,
        // while the flap about Z stays at 12.
        Bone bone = figure.Joint("Fin", figure.Body, shoulder, beat => new Vector3(0, 18 - Glide / 6, 12) * beat.Wave(1));
        Surface side = (SideFin with { Length = SideFin.Length * Grown }).Shape(0.05f)
            .Turned(-14 + Glide * 0.75f, -38 - Glide * 0.4f, Glide * 0.6f).Moved(shoulder);
        // Fins longer than 0.7 get more columns and a farther sight setting. The test uses the
        // length before Grown, so age does not change the choice.
        figure.Add(Fan.Membrane(side, SideFinSkin ?? Fins, bone.Rigid, rays: 7, texels: 64) with
        {
            Columns = SideFin.Length > 0.7f ? 28 : 12,
            Rows = 2,
            IsPaired = true,
            SeenFrom = SideFin.Length > 0.7f ? Sight.Far : Sight.Middle,
        });
        if (BellyFin is not null)
        {
            Surface belly = (BellyFin with { Length = BellyFin.Length * Grown }).Shape(0.04f).Turned(-48, -16, 0)
                .Moved(Hull.At(0.36f, -0.95f) + new Vector3(0, 0.03f, 0));
            Piece fin = Fan.Membrane(belly, Fins, figure.Body.Rigid, rays: 4, texels: 36);
            figure.Add(fin with { Columns = 6, Rows = 2, IsPaired = true, SeenFrom = Sight.Middle });
        }
    }
}
