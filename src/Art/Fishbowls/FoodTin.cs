using Velmo.Art.Effects;
using Velmo.Art.Scenery;

namespace Velmo.Art.Fishbowls;

/// <summary>The tin that swings in over a fishbowl, is shaken a few times, and leaves again.</summary>
public static class FoodTin
{
    private const float SECONDS = 4;
    private const int SHAKES = 4;
    private const float FIRST_SHAKE = 0.22f;
    private const float SHAKE_GAP = 0.14f;
    private const float PELLET_SCALE = 1.8f;

    private static Mesh Tin => field ??= new MeshBuilder()
        .Add(Surfaces.Lathe((0, -0.4f), (0.24f, -0.39f), (0.29f, -0.3f), (0.29f, 0.3f)), 24, 12, Ornaments.Paint(Sparks.Pink))
        .Add(Surfaces.Lathe(v => new Vector2(0.298f, v * 0.36f - 0.22f)), 24, 1, Ornaments.Paint(Color.Hex(0xFFF4EA)))
        .Add(Surfaces.Lathe((0.29f, 0.24f), (0.32f, 0.27f), (0.31f, 0.38f), (0.18f, 0.44f), (0, 0.45f)), 24, 10, Ornaments.Gilt)
        .Add(Emblems.Star.Scaled(0.3f, 0.3f, 0.2f).Moved(0, -0.04f, -0.3f), 30, 4, Ornaments.Paint(Color.Hex(0x2FB9C4)))
        .Build("Food tin");

    /// <summary>The tin, whose origin belongs in the bowl's opening, and the place on it where pellets come out.</summary>
    /// <param name="shakeEvent">The event that its clip sends at each shake.</param>
    public static (Node Root, Node Muzzle) Build(string shakeEvent)
    {
        AnimationClip clip = new AnimationClip("food_tin_shake", SECONDS)
            .Position("Tin", t => new Vector3(0.45f, 0.85f, 0) + new Vector3(1, 0.6f, 0) * (1.2f * (1 - Present(t)) - 0.1f * Shake(t)))
            .Rotation("Tin", t => new Vector3(0, 0, 116 * Present(t) + 12 * Shake(t)))
            .Scale("Tin", t => new Vector3(Present(t)));
        for (int i = 0; i < SHAKES; i++)
        {
            clip = clip.Event(FIRST_SHAKE + i * SHAKE_GAP, shakeEvent);
        }

        Node muzzle = new Node("Muzzle").At(Vector3.Up * 0.45f);
        return (new Node("Food tin").With(Models.Of("Tin", Tin, ReefMaterials.Polished).With(muzzle)).Playing(clip), muzzle);
    }

    public static Node Pellet(Rng rng) => Food.Pellet(rng.Range(0, 3)).Sized(PELLET_SCALE);

    private static float Present(float t) => Easing.Between(t, 0, 0.14f) * (1 - Easing.Between(t, 0.84f, 0.98f));

    private static float Shake(float t) => MathF.Cos((t - FIRST_SHAKE) / SHAKE_GAP * MathF.Tau) * Present(t);
}
