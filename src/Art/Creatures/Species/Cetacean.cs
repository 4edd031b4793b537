/*
 * Sculpts whales and dolphins from a hull and a few foils. Shape sets the stroke and the spine
 * first, because the body, flukes and back fin are bound to that spine, then adds the flippers on
 * joints of their own. The derived records supply the face and fins and say where the back fin
 * stands. BodyPlan.Sculpt calls Shape and fits any extras to the flank it returns.
 */
namespace Velmo.Art.Creatures;

/// <summary>The anatomy of whales and dolphins: flippers, a blowhole, and level flukes that beat up and down.</summary>
internal abstract record Cetacean(Species Species, Hull Hull, Skin Skin, Skin Fins) : BodyPlan(Species, Skin)
{
    // The stroke begins with the flukes raised, which is how a still picture shows it.
    private const float TAIL_LEAD = 2.4f;

    public abstract Face Face { get; init; }

    public abstract Foil? BackFin { get; init; }

    public abstract Foil Flipper { get; init; }

    /// <summary>
    /// Covers flukes and flippers alike, and falls back to Fins when null; the back fin uses Fins
    /// regardless.
    /// </summary>
    public Skin? FlipperSkin { get; init; }

    public float FlukeSpan { get; init; } = 0.46f;

    protected abstract float BackFinAlong { get; }

    protected override Surface Shape(Figure figure)
    {
        // Longer creatures beat more slowly: a length of 2 gives 1.14 seconds a stroke.
        figure.StrokeSeconds = 0.3f + 0.42f * figure.Length;
        // With extras the body pitches by 1 degree instead of 2.5 and heaves less in proportion,
        // so what it carries rocks less.
        float nod = Extras is null ? 2.5f : 1;
        figure.Body.Turn = beat => new Vector3(-nod * beat.Wave(0.3f - TAIL_LEAD), 0, 0);
        figure.Body.Move = beat => new Vector3(0, 0.008f * nod * beat.Wave(-1 - TAIL_LEAD), 0);
        // Swings grow toward the tail (6, 8.5, 11 and 13.5 degrees) and each link trails the one
        // before by 0.55 radians, so a wave runs aft. At phase 0 all four sines are positive, from
        // about 0.68 to 0.96, so the links bend the same way.
        Binding spine = figure.Spine(-0.25f, -1.2f, 4, (beat, link) =>
            new Vector3((6 + 2.5f * link) * beat.Wave(0.55f * link - TAIL_LEAD), 0, 0));
        Face.AddTo(
            figure, Hull, Skin.Dot(Paints.INK, Hull.At(0.22f, 1), 0.018f).Faint(0.5f), spine, body => body with { Rows = 38 }, texels: 496);

        Vector3 tail = (Hull.At(0.97f, 1) + Hull.At(0.97f, -1)) / 2;
        var fluke = new Foil(FlukeSpan, FlukeSpan * 0.7f, 0.68f, Profile.Of(1, 1.06f, 0.96f, 0.76f, 0.52f))
        {
            Thickness = 0.26f,
            Curl = 0.16f,
        };
        figure.Add(fluke.Outstretched(tail - new Vector3(0.01f, 0, 0), -6, FlipperSkin ?? Fins, spine, pitch: 8));

        // The root is sunk 0.05 into the flank. Its X must stay above 0.001, or Joint makes no
        // left twin for the flipper.
        Vector3 shoulder = Hull.At(Face.Along + 0.13f, -0.5f) - new Vector3(0.05f, 0, 0);
        Bone bone = figure.Joint("Flipper", figure.Body, shoulder, beat => new Vector3(5 * beat.Wave(2), 0, 11 * beat.Wave(1)));
        figure.Add(Flipper.Outstretched(shoulder, 30, FlipperSkin ?? Fins, bone.Flexing, yaw: 14, pitch: -12));
        if (BackFin is not null)
        {
            figure.Add(BackFin.Upright(Hull.At(BackFinAlong, 1) - new Vector3(0, 0.04f, 0), 0, Fins, spine));
            // The hold is never further aft than half the length, even when the fin is. Without a
            // fin it stays null.
            figure.Handhold = Hull.At(Math.Min(BackFinAlong, 0.5f), 1) + new Vector3(0.03f, BackFin.Span * 0.4f, 0);
        }

        figure.Saddle = Hull.At(0.3f, 1);
        return Hull.Flank;
    }
}

/// <summary>Beaked, with a tall fin in the middle of its back.</summary>
internal sealed record Dolphin(Hull Hull, Skin Skin, Skin Fins) : Cetacean(Species.Dolphin, Hull, Skin, Fins)
{
    public override Face Face { get; init; } = new(0.17f, 0.08f, 0.062f) { Smile = 0.125f, Chin = 0.008f, Grin = 0.035f, Line = 0.005f };

    public override Foil? BackFin { get; init; } = Foil.Sickle(0.32f, 0.32f, 0.85f);

    public override Foil Flipper { get; init; } = Foil.Wing(0.38f, 0.2f);

    protected override float BackFinAlong => 0.5f;
}

/// <summary>Its long smile follows the edge of its throat; a back fin, if it has one, stands far aft.</summary>
internal sealed record Whale(Hull Hull, Skin Skin, Skin Fins) : Cetacean(Species.Whale, Hull, Skin, Fins)
{
    public override Face Face { get; init; } = new(0.215f, 0.14f, 0.062f) { Smile = 0.165f, Lips = -0.2f, Grin = 0.035f, Line = 0.005f };

    public override Foil? BackFin { get; init; }

    public override Foil Flipper { get; init; } = Foil.Wing(0.48f, 0.27f);

    /// <summary>
    /// Being past 0.5, this places the fin but not the handhold, which stops at 0.5.
    /// </summary>
    protected override float BackFinAlong => 0.68f;
}
