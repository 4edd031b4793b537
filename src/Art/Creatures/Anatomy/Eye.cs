namespace Velmo.Art.Creatures;

/// <summary>A glossy lens that lies on a head and follows its curve.</summary>
internal static class Eye
{
    /// <summary>Cancels a glowing creature's light, so that its features stay dark.</summary>
    public const float SHADE = -0.3f;

    private const uint PUPIL = 0x141833;

    private const float BULGE = 0.46f;
    private const float TALLNESS = 1.08f;
    private const int TEXELS = 64;

    /// <summary>A pair of eyes, the right one centred at a place (u, v) of the head's right half.</summary>
    public static Piece On(Figure figure, Surface head, Vector2 place, float radius, uint iris, Binding binding)
    {
        Vector3 centre = head[place.X, place.Y];
        Vector3 normal = head.Normal(place.X, place.Y);
        Vector3 up = new Vector3(0, 1, -0.01f).OntoPlane(normal).Normalized;
        Vector3 across = Vector3.Cross(up, normal);
        var lens = new Surface((u, v) =>
        {
            Vector2 disc = OnDisc(u, v);
            Vector3 flat = centre + (across * disc.X + up * (disc.Y * TALLNESS)) * radius;
            float depth = Math.Max(DepthOfSkin(head, place, flat, normal), -0.6f * radius);
            return flat + normal * (depth + radius * (0.02f + BULGE * (1 - disc.LengthSquared())));
        });
        BoneWeights weights = Lids(figure, binding(centre, place), centre, normal);
        return new Piece(lens, 6, 6, (_, _) => weights)
        {
            Coat = new Coat(Iris(iris), TEXELS, TEXELS) { IsFlat = true },
            IsPaired = true,
            Matte = -1,
            Glow = SHADE,
            Coarsest = (2, 2),
        };
    }

    /// <summary>Puts a bone that squeezes the eye shut under each of the bones that carry it.</summary>
    private static BoneWeights Lids(Figure figure, BoneWeights carriers, Vector3 centre, Vector3 normal)
    {
        const float SQUEEZE = 0.86f;
        Vector3 shut = SQUEEZE * (normal.Y > 0.75f ? Vector3.UnitZ : Vector3.UnitY);
        int first = Lid(carriers.First);
        return carriers.ShareOfSecond > 0 ? new BoneWeights(first, Lid(carriers.Second), carriers.ShareOfSecond) : new BoneWeights(first);

        int Lid(int carrier)
        {
            Bone lid = figure.Joint($"Lid{figure.Bones.Count}", figure.Bones[carrier], centre);
            lid.Grow = beat => Vector3.One - shut * beat.Blink;
            lid.Twin?.Grow = lid.Grow;
            return lid.Index;
        }
    }

    /// <summary>Spreads the unit square over the unit disc, so that the lens has no pole in the middle of its pupil.</summary>
    private static Vector2 OnDisc(float u, float v)
    {
        (float x, float y) = (2 * u - 1, 2 * v - 1);
        return new Vector2(x * MathF.Sqrt(1 - y * y / 2), y * MathF.Sqrt(1 - x * x / 2));
    }

    /// <summary>How far along the normal the head's skin is from a point, found by walking over the head toward it.</summary>
    private static float DepthOfSkin(Surface head, Vector2 place, Vector3 point, Vector3 normal)
    {
        const float STEP = 0.002f;
        for (int i = 0; i < 8; i++)
        {
            Vector3 here = head[place.X, place.Y];
            Vector3 miss = (point - here).OntoPlane(normal);
            Vector3 alongU = (head[place.X + STEP, place.Y] - here) / STEP;
            Vector3 alongV = (head[place.X, place.Y + STEP] - here) / STEP;
            var move = new Vector2(Vector3.Dot(miss, alongU) / alongU.LengthSquared(), Vector3.Dot(miss, alongV) / alongV.LengthSquared());
            place = Vector2.Clamp(place + 0.7f * move, new Vector2(0.005f), new Vector2(0.99f));
        }

        return Vector3.Dot(head[place.X, place.Y] - point, normal);
    }

    private static Skin Iris(uint color) => Skin.Of(PUPIL)
        .Shape(color, texel => Math.Max(From(texel, 0, 0) - 0.8f, 0.72f - From(texel, 0, 0.24f))).Soft(0.1f).Glowing(0.5f)
        .Shape(0xFFFFFF, texel => From(texel, -0.27f, 0.36f) - 0.27f).Soft(0.04f).Glowing(0.8f)
        .Shape(0xFFFFFF, texel => From(texel, 0.34f, -0.26f) - 0.11f).Soft(0.04f).Faint(0.85f).Glowing(0.7f);

    private static float From(Texel texel, float x, float y) => Vector2.Distance(OnDisc(texel.U, texel.Along), new Vector2(x, y));
}
