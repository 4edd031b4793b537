/*
 * Builds an octopus whose head and web are one surface, with four pairs of arms beneath. ArmCurve
 * is the shared source: Outline drapes the web over it and AddArm swings it round the body, so a
 * change to the curve moves both. The skirt bone pulses the web and is the parent of the arm
 * chains, so Shape makes it before either.
 */
namespace Velmo.Art.Creatures;

/// <summary>An octopus: a soft round head that flows into a web and eight arms, which curl and uncurl one after another.</summary>
internal sealed record Octopus(Skin Skin, Skin ArmSkin) : BodyPlan(Species.Octopus, Skin)
{
    /// <summary>
    /// Sets the number of arms and also the scallops of the web, which must agree.
    /// </summary>
    private const int ARM_PAIRS = 4;

    /// <summary>Of a head whose radius is about 0.65.</summary>
    public float HeadHeight { get; init; } = 1.25f;

    /// <summary>How much the crown narrows to a point.</summary>
    public float Peak { get; init; }

    public float ArmLength { get; init; } = 1.5f;

    /// <summary>Degrees through which an arm's end curls.</summary>
    public float Curl { get; init; } = 330;

    /// <summary>How far down the arms the web reaches.</summary>
    public float Web { get; init; } = 0.22f;

    /// <summary>
    /// Null leaves the ears out.
    /// </summary>
    public Foil? Ears { get; init; }

    protected override Surface Shape(Figure figure)
    {
        figure.StrokeSeconds = 2.2f;
        figure.Body.Move = beat => new Vector3(0, 0.07f * beat.Wave(2), 0);
        figure.Body.Turn = beat => new Vector3(6 + 3 * beat.Wave(1), 0, 0);
        Bone skirt = figure.Joint("Skirt", figure.Body, Vector3.Zero);
        skirt.Grow = beat => Vector3.One + new Vector3(0.1f, -0.14f, 0.1f) * beat.Wave();

        Surface head = FrontFace.Half(Outline());
        // The edges run downward: the skirt's share is 0 above a height of 0.25, a half at 0.05
        // and 1 below -0.15. The head thus keeps still while the web pulses.
        Binding binding = (position, _) => new BoneWeights(figure.Body.Index, skirt.Index, Interp.SmoothStep(0.25f, -0.15f, position.Y));
        new FrontFace(0.17f, 0.48f, 0.135f * (1 + 0.25f * Youth))
            .AddTo(figure, new Piece(head, 24, 24, binding) { Coarsest = (4, 6) }, Skin);

        // Closes the open bottom by running from the web's edge, head[u, 1], in to a point on the
        // axis. It shares the head's binding, so the two edges move together.
        var underside = new Surface((u, v) => Vector3.Lerp(head[u, 1], new Vector3(0, 0.05f, 0), v));
        figure.Add(new Piece(underside, 24, 2, binding) { Coat = new Coat(ArmSkin, 1, 1), IsPaired = true, Coarsest = (4, 1) });

        Coat coat = new(ArmSkin.Under(0xFFE9DC, -0.7f).Soft(0.1f).Faint(0.3f).Shape(0xFFF4EA, Suckers), 48, 160) { Chart = Coat.AllRound };
        for (int i = 0; i < ARM_PAIRS; i++)
        {
            AddArm(figure, skirt, coat, i);
        }

        if (Ears is not null)
        {
            Vector3 root = head[0.5f, 0.2f] * 0.92f;
            Bone ear = figure.Joint("Ear", figure.Body, root, beat => new Vector3(0, 0, 24 * beat.Wave(0, 2)));
            // The ear is made at the origin because the turns below pivot there; only then is it
            // moved to its root.
            Piece piece = Ears.Outstretched(Vector3.Zero, 0, ArmSkin, ear.Flexing);
            figure.Add(piece with { Shape = piece.Shape.Turned(70, 0, 0).Turned(0, 0, 28).Moved(root) });
        }

        return head;
    }

    /// <summary>
    /// A distance from the nearest sucker's centre, less its radius: negative inside, positive
    /// outside. There is one row along U = 0.5, with 18 suckers per unit of Along.
    /// </summary>
    private static float Suckers(Texel texel) =>
        float.Hypot((Interp.Repeat(texel.Along * 18, 1) - 0.5f) / 8, (texel.U - 0.5f) * 0.45f) - 0.026f;

    /// <summary>An arm in the plane of (radius, height): down and out from the neck, then curling up.</summary>
    private Spline ArmCurve(float curl)
    {
        const int STEPS = 24;
        var points = new Vector3[STEPS + 1];
        points[0] = new Vector3(0.28f, 0.14f, 0);
        for (int i = 1; i <= STEPS; i++)
        {
            // The power saves the curl for the end. With 330 degrees the arm starts at -62, is
            // still only at about -9 halfway, and ends at 302.
            float t = i / (float)STEPS;
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(-62 + 34 * t + curl * MathF.Pow(t, 3.2f)));
            // Equal steps make the arm's length ArmLength * Grown, however much it curls.
            points[i] = points[i - 1] + new Vector3(cos, sin, 0) * (ArmLength * Grown / STEPS);
        }

        return new Spline(points);
    }

    private Func<float, float, Vector2> Outline()
    {
        const float NECK = 0.66f;
        // Worked out once here, as the function below is called for many points.
        Spline arm = ArmCurve(Curl);
        return (u, v) =>
        {
            (float sin, float cos) = MathF.SinCos(Math.Min(v / NECK, 1.06f) * 2.2f);
            // At the neck the angle is 2.2, where cos + 0.59 is nearly 0, so the neck stays at a
            // height of 0.26 for any HeadHeight. Peak narrows only the upper half, where cos is
            // positive.
            var head = new Vector2(0.66f * sin * (1 - Peak * Math.Max(cos, 0)), 0.26f + HeadHeight * (cos + 0.59f) / 1.75f);
            // 0 over an arm and 1 midway between two: AddArm puts arm 0 at u = 0.125, where the
            // cosine is -1. The web reaches farthest down where this is 0.
            float betweenArms = (1 + MathF.Cos(u * ARM_PAIRS * MathF.Tau)) / 2;
            float down = Interp.InverseLerp(NECK, 1, v);
            Vector3 onArm = arm[down * Web * (1.15f - 0.4f * betweenArms) + 0.04f];
            float overArm = 0.2f - down * down * (0.085f + 0.12f * Web + 0.06f * betweenArms);
            Vector2 web = onArm.AsVector2() + new Vector2(0.85f, 0.52f) * overArm;
            return Vector2.Lerp(head, web, Interp.SmoothStep(NECK - 0.1f, NECK + 0.14f, v));
        };
    }

    private void AddArm(Figure figure, Bone skirt, Coat coat, int number)
    {
        (float sin, float cos) = MathF.SinCos((number + 0.5f) / ARM_PAIRS * MathF.PI);
        // Level and at right angles to the arm's outward direction, so turning about it lifts or
        // lowers the arm without swinging it sideways.
        var hinge = new Vector3(cos, 0, -sin);
        // Odd arms curl 22% less, 257 degrees instead of 330. Near the root the difference is
        // slight, so the web still fits them.
        Spline curve = ArmCurve(Curl * (1 - 0.22f * (number % 2)));
        Spline path = Spline.Trace(t => new Vector3(sin * curve[t].X, curve[t].Y, cos * curve[t].X));
        // Bending starts a little past the web's reach, at 0.36 by default; nearer in, the arm
        // keeps with the skirt.
        Chain chain = figure.Chain($"Arm{(char)('A' + number)}", path, 3, (Web + 0.14f, 1), (beat, link) =>
            hinge * ((13 + 5 * link) * beat.Wave(0.9f * link + 0.7f * number + MathF.PI)), skirt);
        Surface arm = Surfaces.Limb(path, Profile.Of(0.12f, 0.165f, 0.135f, 0.105f, 0.075f, 0.045f), side: -hinge);
        figure.Add(new Piece(arm, 8, 26, chain.Lengthwise) { Coat = coat, IsPaired = true, Coarsest = (3, 3) });
    }
}
