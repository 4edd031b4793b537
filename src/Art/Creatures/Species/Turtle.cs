/*
 * Assembles the turtle round a warped shell hull. Shape adds the shell and its rim first, then
 * hangs the head, front flippers and rear paddles on joints of the body, each with its own beat.
 * SeamColor picks between two kinds of shell: with a colour, the plates are painted on a smooth
 * hull; without one, Mould raises real ridges and AddShell uses a finer mesh.
 */
namespace Velmo.Art.Creatures;

/// <summary>A turtle: a plated shell, a round head on a short neck, and long front flippers that row.</summary>
internal sealed record Turtle(Skin Skin, Skin Shell) : BodyPlan(Species.Turtle, Skin)
{
    private const uint PLASTRON = 0xFBEFC4;

    /// <summary>
    /// Holds proportions only; Shape gives it a size from Dome, so one instance serves turtles of
    /// different heights.
    /// </summary>
    private static readonly Hull Carapace = new(0.42f, (0, 1, 0.45f, 1), (0.45f, 1, 0.5f, 1), (1, 0.6f, 0.35f, 0.72f)) { End = 0.45f };

    private static readonly Hull HeadAndNeck = new(
        0.3f, (0, 0.85f, 0.9f, 0.95f), (0.3f, 1, 0.9f, 1), (0.62f, 0.7f, 0.62f, 0.78f), (1, 0.8f, 0.36f, 0.8f))
    { End = 0.15f };

    public float Dome { get; init; } = 0.56f;

    /// <summary>The colour between the plates; none for a leathery shell, which has ridges instead.</summary>
    public uint? SeamColor { get; init; } = 0xF3E3A8;

    public uint RimColor { get; init; } = 0xD9C27A;

    /// <summary>How far the rim's plates stand out like teeth.</summary>
    public float Serration { get; init; } = 0.015f;

    public float HeadSize { get; init; } = 0.56f;

    public Foil Flipper { get; init; } = Foil.Wing(1.05f, 0.48f, 0.6f);

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 1.3f + 0.4f * figure.Length;
        figure.Body.Turn = beat => new Vector3(1.5f * beat.Wave(1), 0, 0);
        figure.Body.Move = beat => new Vector3(0, -0.025f * beat.Wave(0.8f), 0);
        // The warp belongs to the hull, so the skin, the rim and the saddle are all taken from the
        // same moulded shell.
        Hull shell = Carapace.Sized(Dome, 0.8f) with { Warp = Mould };
        AddShell(figure, shell);

        // Youth enlarges the head: 0 leaves 0.56, and 1 would give 0.7. The head's forward offset
        // below grows with it, from about 1.10 to 1.20, so a bigger head sits further out of the
        // shell.
        float size = HeadSize * (1 + 0.25f * Youth);
        Bone neck = figure.Joint("Neck", figure.Body, new Vector3(0, 0, 0.8f), beat => new Vector3(5 * beat.Wave(2), 0, 0));
        Hull head = HeadAndNeck.Sized(0.62f, 0.6f).Placed(new Vector3(0, 0.13f, 0.72f + 0.68f * size), size, -12);
        new Face(0.145f, 0.32f, 0.2f * size) { Smile = 0.05f, Chin = 0.17f, Grin = 0.1f, Line = 0.02f, Iris = 0x9A6A3A }
            .AddTo(figure, head, Skin, neck.Rigid, piece => piece with { Rows = 18, Coarsest = (3, 3) }, texels: 192);

        var shoulder = new Vector3(0.48f, -0.04f, 0.52f);
        Bone front = figure.Joint("Flipper", figure.Body, shoulder, beat =>
            new Vector3(-16 * beat.Wave(1.5f), 14 * beat.Wave(1.5f), 28 * beat.Wave()));
        // The copy leaves the Flipper property as it was set; only this figure's span is scaled.
        Foil flipper = Flipper with { Span = Flipper.Span * Grown, Curl = 0.12f };
        figure.Add(flipper.Outstretched(shoulder, 8, Skin, front.Flexing, yaw: -18, pitch: -12));
        var hip = new Vector3(0.3f, -0.03f, -0.6f);
        Bone rear = figure.Joint("Paddle", figure.Body, hip, beat => new Vector3(14 * beat.Wave(2.4f), 0, 0));
        figure.Add(Foil.Paddle(0.7f, 0.4f).Outstretched(hip, 12, Skin, rear.Flexing, yaw: 42));
        figure.Saddle = shell.At(0.4f, 1);
        return shell.Flank;
    }

    private Vector3 Mould(Vector3 point)
    {
        // The ridges run from nose to tail, as the cosine depends on X alone, with a crest every
        // 0.29 or so. They fade in between heights 0.1 and 0.3, which keeps the rim and belly
        // flat.
        float ridge = SeamColor is null ? 0.035f * MathF.Cos(point.X * 22) * Interp.SmoothStep(0.1f, 0.3f, point.Y) : 0;
        return point + new Vector3(0, ridge, 0);
    }

    private void AddShell(Figure figure, Hull shell)
    {
        // Shared by the belly's colour and the rim's path, so that the rim lies over the line
        // where the colours meet.
        const float RIM_UP = -0.12f;
        Skin skin = Shell;
        if (SeamColor is { } seam)
        {
            // Centres of the plates: five along the top and four lower on the flank, placed
            // between them so that the rows interlock.
            Vector3[] plates =
            [
                .. ((float[])[0.1f, 0.3f, 0.5f, 0.7f, 0.9f]).Select(along => shell.At(along, 1)),
                .. ((float[])[0.19f, 0.4f, 0.61f, 0.81f]).Select(along => shell.At(along, 0.55f)),
            ];
            // The broad, faint ink comes before the narrow seam, so the seam keeps its clean
            // colour with a shadow on both sides.
            skin = skin.Seams(Paints.INK, plates, 0.1f).Soft(0.09f).Faint(0.3f).Seams(seam, plates, 0.035f);
        }

        skin = skin.Under(PLASTRON, RIM_UP).Bars(RimColor, 5, 0.07f).Bent(-0.06f).Below(-0.3f);
        figure.Add(shell.Clothe(skin, figure.Body.Rigid, texels: 300) with
        {
            Columns = SeamColor is null ? 30 : 14,
            Rows = 20,
            Coarsest = (4, 5),
        });

        Spline edge = Spline.Trace(t => shell.At(Interp.SmoothStep(t), RIM_UP));
        // Ten waves along the edge match the ten bars of the rim's skin. With a Serration of 0.015
        // the second measure swings from 0.055 to 0.085, and 40 rows give each tooth four.
        Surface rim = Surfaces.Sweep(edge, v => new Vector2(0.06f, 0.07f + Serration * MathF.Cos(v * 10 * MathF.Tau)), Vector3.UnitY);
        Skin plated = Skin.Of(RimColor).Bars(Paints.INK, 10, 0.1f).Soft(0.02f).Faint(0.3f);
        figure.Add(new Piece(rim, 6, 40, figure.Body.Rigid) { Coat = new Coat(plated, 4, 160), IsPaired = true, SeenFrom = Sight.Middle });
    }
}
