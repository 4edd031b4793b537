using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Art.Avatar;

/// <summary>The moon spirit without her costume: skeleton, face, motion, and the small moon that keeps her company.</summary>
public static class AvatarModel
{
    private static readonly Mesh Moon = Emblems.Shape(0xFFC860, 0xFFF3C4, 0.75f, Emblems.Crescent);

    private static readonly AnimationClip MoonDrift = new AnimationClip("moon_drift", 5) { Loops = true }
        .Move("", t => new Vector3(0.02f * MathF.Cos(t * MathF.Tau), 0.02f * MathF.Sin(2 * t * MathF.Tau), 0));

    /// <summary>A dormant avatar with an <see cref="Animator"/> on her root. Her skin comes with her clothes.</summary>
    public static Node Build()
    {
        Node skeleton = Anatomy.BuildSkeleton();
        skeleton.Bone(Joint.Head).With(
            Face.Build(),
            new Node(nameof(Moon)).At(new Vector3(-0.29f, 0.41f, -0.03f)).Sized(0.11f).Playing(MoonDrift)
                .With(new MeshRenderer { Mesh = Moon, Material = ReefMaterials.Polished, Billboard = true }),
            Collider("SB_HD_Col", Anatomy.HeadCentre - Anatomy.RestOf(Joint.Head), 0.17f));
        skeleton.Bone(Joint.Chest).With(Collider("SB_SPI_Col", new Vector3(0, 0.03f, 0), 0.09f));
        skeleton.Bone(Joint.Hips).With(Collider("SB_Hip_Col", new Vector3(0, -0.06f, 0), 0.14f));
        skeleton.Bone(Joint.LeftForearm).With(Collider("SB_LA_Col", Vector3.Zero, 0.04f));
        skeleton.Bone(Joint.RightForearm).With(Collider("SB_RA_Col", Vector3.Zero, 0.04f));
        return new Node("BaseBody").With(skeleton).With(new Animator { Graph = AvatarMotion.Graph });
    }

    /// <summary>A still figure in these costumes, for pictures. She has a face only if one of them has a body.</summary>
    public static Node Mannequin(params IEnumerable<Costume> costumes)
    {
        var figure = new Node(nameof(Mannequin));
        foreach (Costume costume in costumes)
        {
            Node part = figure.AddChild(costume.Build());
            if (costume.HasSkin)
            {
                part.Bone(Joint.Head).AddChild(Face.Build());
            }

            Gestures.Portrait.ApplyTo(part);
        }

        return figure;
    }

    /// <summary>The hearts that rise ahead of her from a creature that she has patted.</summary>
    public static Node PatEffect() => Affection(Sparks.Confetti(Sprites.Heart, 9, 0.6f, Sparks.Pink, Color.Hex(0xFFC2D4)));

    /// <summary>The crumbs and stars of a sweet that is eaten from her hand.</summary>
    public static Node EatEffect() => Affection(Sparks.Confetti(Sprites.Star, 8, 0.45f, Sparks.Gold, Sparks.Aqua));

    private static Node Affection(ParticleStyle confetti) => new Node("Affection").With(
        Models.Emitting("Confetti", confetti).At(new Vector3(0, 0.12f, 0.45f)),
        Models.Emitting("Glints", Sparks.Burst(14, 0.5f, Sparks.Gold, Color.White)).At(new Vector3(0, 0.12f, 0.45f)));

    private static Node Collider(string name, Vector3 centre, float radius) =>
        new Node(name).With(new SpringCollider { Center = centre, Radius = radius });
}
