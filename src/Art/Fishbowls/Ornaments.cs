/*
 * Shapes the little buildings of a fishbowl and the finishes and rods they share with the other
 * models. Each building method fills one mesh builder, adds details such as doors and lit windows,
 * and returns it unbuilt with a shade radius and its glows. Garden then adds the shape to its own
 * builder under a placement and scales shade and glows to match. Finishes are functions that
 * replace a vertex's colour and glow and keep the rest, so a change to Gilt or Paint also shows on
 * the machines, the bowls and the food tin.
 */
using Velmo.Art.Effects;

namespace Velmo.Art.Fishbowls;

/// <summary>A little building, with the places and sizes of the glow round its lamps.</summary>
internal sealed record Ornament(MeshBuilder Shape, float ShadowRadius, params (Vector3 Place, float Reach)[] Lights);

/// <summary>The buildings of the fishbowls. Each stands on its origin and faces -Z.</summary>
internal static class Ornaments
{
    private static readonly Color s_plaster = Color.Hex(0xF4DCC8);
    private static readonly Color s_wood = Color.Hex(0xC07A58);
    private static readonly Color s_coral = Color.Hex(0xFF6F7E);
    private static readonly Color s_teal = Color.Hex(0x1F9CAC);

    public static Vertex Gilt(Vertex vertex) => vertex with { Color = Color.Hex(0xF4B850), Glow = 0.15f };

    /// <summary>A plump cottage under a conch for a roof.</summary>
    public static Ornament Cottage()
    {
        // The wall starts 0.2 below the origin, which rests on the sand, so that the sloping bed
        // leaves no gap beneath it. The star sits just above the conch's tip, which ends at (0.22,
        // 2, 0).
        var builder = new MeshBuilder()
            .Add(Surfaces.Lathe((0.56f, -0.2f), (0.64f, 0.2f), (0.62f, 0.6f), (0.52f, 0.95f)), 28, 8, Paint(s_plaster))
            .Add(Surfaces.Lathe((0.4f, 0.9f), (0.72f, 0.82f), (0.8f, 0.88f), (0.72f, 0.97f)), 28, 6, Paint(Color.Hex(0xFFD0DC)))
            .Add(Emblems.Star.Scaled(0.3f, 0.3f, 0.3f).Moved(0.22f, 2.08f, 0), 30, 4, Lamplight);
        AddConch(builder);
        AddDoor(builder, new Vector3(0.08f, 0.1f, -0.6f));
        AddWindow(builder, 0.6f, 0.52f, 42, 0.14f);
        AddWindow(builder, 0.6f, 0.52f, -48, 0.12f);
        AddWindow(builder, 0.6f, 0.52f, 170, 0.14f);
        AddWindow(builder, 0.58f, 1.2f, 0, 0.1f);
        // The first glow hangs just outside the window at 42 degrees and the second in front of
        // the star, so they must move along with them.
        return new Ornament(builder, 1.25f, (new(-0.48f, 0.52f, -0.62f), 0.8f), (new(0.22f, 2.08f, -0.1f), 0.8f));
    }

    public static Ornament Lighthouse()
    {
        const int BANDS = 5;
        const float HEIGHT = 1.75f;
        var builder = new MeshBuilder().Add(Surfaces.Ellipsoid(0.72f, 0.26f, 0.66f), 20, 10, Color.Hex(0x9C96D8));
        for (int band = 0; band < BANDS; band++)
        {
            // Neighbouring bands share an outline, so the tower has no gaps, yet each is a surface
            // of its own and the stripes keep sharp edges. The radius falls from 0.48 at the foot
            // to 0.28 at the top.
            Vector2 foot = Outline(band);
            Vector2 head = Outline(band + 1);
            builder.Add(Surfaces.Lathe(v => Vector2.Lerp(foot, head, v)), 24, 1, Paint(band % 2 == 0 ? s_plaster : s_coral));
        }

        Surface cap = Surfaces.Lathe((0, 0), (0.34f, -0.02f), (0.33f, 0.05f), (0.14f, 0.2f), (0, 0.38f));
        builder
            .Add(Surfaces.Lathe((0.28f, -0.1f), (0.44f, 0), (0.45f, 0.05f), (0, 0.06f)).Moved(0, HEIGHT, 0), 24, 6, Paint(s_teal))
            .Add(Surfaces.Torus(0.42f, 0.018f).Moved(0, HEIGHT + 0.2f, 0), 24, 5, Gilt)
            .Add(Surfaces.Ellipsoid(0.23f, 0.3f, 0.23f).Moved(0, HEIGHT + 0.27f, 0), 16, 10, Lamplight)
            .Add(cap.Moved(0, HEIGHT + 0.46f, 0), 20, 12, Paint(s_coral))
            .Add(Surfaces.Sphere(0.06f).Moved(0, HEIGHT + 0.86f, 0), 10, 6, Gilt);
        for (int post = 0; post < 10; post++)
        {
            // Ten posts at 36 degrees close the circle, and each ends in the rail, which has the
            // same radius of 0.42 and height of 0.2 above the gallery.
            builder.Add(Rod(new(0, HEIGHT, 0.42f), new(0, HEIGHT + 0.2f, 0.42f), 0.013f).Turned(0, post * 36, 0), 5, 4, Gilt);
        }

        AddDoor(builder, new Vector3(0, 0.2f, -0.42f), 0.65f);
        // The wall radius follows the taper: at height 0.88 the tower measures 0.48 - 0.2 * 0.88 /
        // 1.75, about 0.38, so 0.37 sets the window just into the wall.
        AddWindow(builder, 0.37f, 0.88f, 12, 0.085f);
        AddWindow(builder, 0.3f, 1.52f, -10, 0.07f);
        return new Ornament(builder, 1.2f, (new(0, HEIGHT + 0.27f, -0.45f), 1.7f));

        static Vector2 Outline(int band) => new(float.Lerp(0.48f, 0.28f, band / (float)BANDS), HEIGHT * band / BANDS);
    }

    /// <summary>A humped footbridge that spans along X.</summary>
    public static Ornament Bridge()
    {
        const int PLANKS = 11;
        var builder = new MeshBuilder();
        for (int i = 0; i < PLANKS; i++)
        {
            float t = i / (PLANKS - 1f);
            // The tilt is applied before the move, so that a plank turns about its own middle. The
            // arc's slope at its ends is 2.1 / 2, about 46 degrees, which the 44 degrees follow
            // closely.
            Surface plank = Surfaces.RoundedBox(0.105f, 0.035f, 0.34f).Turned(0, 0, float.Lerp(44, -44, t)).Moved(Arc(t));
            builder.Add(plank, 16, 8, Paint(Interp.Lerp(s_wood, s_plaster, i % 2 == 0 ? 0.2f : 0.4f)));
        }

        foreach (float z in (float[])[-0.33f, 0.33f])
        {
            builder.Add(Surfaces.Limb(Spline.Trace(t => Arc(t) + new Vector3(0, -0.03f, z)), 0.055f), 8, 20, Paint(s_coral));
            builder.Add(Surfaces.Limb(Spline.Trace(t => Arc(t) + new Vector3(0, 0.27f, z)), 0.028f), 8, 20, Paint(s_coral));
            for (int post = 0; post <= 4; post++)
            {
                // Posts stand at both ends and at each quarter of the arc. They rise 0.33, past
                // the handrail at 0.27, and carry a lamp on top.
                Vector3 foot = Arc(post / 4f) with { Z = z };
                builder.Add(Rod(foot, foot + Vector3.Up * 0.33f, 0.03f), 6, 6, Paint(s_coral));
                builder.Add(Surfaces.Sphere(0.055f).Moved(foot + Vector3.Up * 0.39f), 8, 6, Lamplight);
            }
        }

        // Without lights, Garden makes no halos here; the lamps shine only by their finish.
        return new Ornament(builder, 1);

        static Vector3 Arc(float t) => new(t * 2 - 1, 2.1f * t * (1 - t), 0);
    }

    /// <summary>A round lamp on a crook.</summary>
    public static Ornament Lantern()
    {
        // The cap's top, at 0.76 + 0.19 = 0.95, meets the end of the crook at 0.94.
        var lamp = new Vector3(-0.3f, 0.76f, 0);
        var crook = new Spline(new(0, -0.1f, 0), new(0.04f, 0.5f, 0), new(0, 0.98f, 0), new(-0.17f, 1.1f, 0), new(-0.3f, 0.94f, 0));
        var builder = new MeshBuilder()
            .Add(Surfaces.Limb(crook, Profile.Of(0.04f, 0.018f)), 8, 24, Paint(s_teal))
            .Add(Surfaces.Lathe((0, 0.08f), (0.12f, 0.08f), (0.06f, 0.15f), (0, 0.19f)).Moved(lamp), 12, 6, Gilt)
            .Add(Surfaces.Sphere(0.13f).Moved(lamp), 14, 10, Lamplight);
        // The glow is set 0.15 to the front, just beyond the ball's radius of 0.13.
        return new Ornament(builder, 0.3f, (lamp - Vector3.Forward * 0.15f, 0.9f));
    }

    public static Surface Rod(Vector3 from, Vector3 to, float radius) => Surfaces.Limb(new Spline(from, to), radius);

    /// <summary>Glazed, and a little lit from within, so that it keeps its warmth in blue water.</summary>
    public static Func<Vertex, Vertex> Paint(Color color) => vertex => vertex with { Color = color, Glow = 0.08f };

    private static Vertex Lamplight(Vertex vertex) => vertex with { Color = Color.Hex(0xFFC858), Glow = 1 };

    private static void AddConch(MeshBuilder builder)
    {
        const float TURNS = 4;
        var conch = new Surface((u, v) =>
        {
            // The radius shrinks from 0.68 to nothing at the tip, swollen by up to a fifth on the
            // ridges of the whorl. The cubic term below bends only the upper part sideways.
            Vector2 place = Surfaces.Squircle(u, 1) * (0.68f * MathF.Pow(1 - v, 0.95f) * (1 + 0.2f * Whorl(u, v)));
            return new Vector3(place.X + 0.22f * v * v * v, 0.92f + v * 1.08f, place.Y);
        });
        builder.Add(conch, 32, 56, vertex => vertex with
        {
            Color = Interp.Lerp(Color.Hex(0xD8407C), Color.Hex(0xFFA8B4), Whorl(vertex.Uv.X, vertex.Uv.Y)),
            Matte = 0.5f,
        });

        // Zero in the groove and 1 on the ridge. Once round in u shifts the sine by half a period,
        // which its absolute value hides, so the shell closes without a seam, and the groove
        // climbs a quarter of the height: four turns in all. The colours use the same function, so
        // they follow the relief.
        static float Whorl(float u, float v) => MathF.Abs(MathF.Sin(MathF.PI * (v * TURNS - u)));
    }

    /// <summary>
    /// Made in a builder of its own, so that one placement moves and scales frame, panel and knob
    /// together.
    /// </summary>
    private static void AddDoor(MeshBuilder builder, Vector3 place, float size = 1) => builder.Add(
        new MeshBuilder()
            .Add(Surfaces.RoundedBox(0.23f, 0.42f, 0.06f, 0.7f), 20, 16, Paint(s_wood))
            .Add(Surfaces.RoundedBox(0.18f, 0.37f, 0.09f, 0.7f), 20, 16, Paint(s_teal))
            .Add(Surfaces.Sphere(0.028f).Moved(0.09f, 0.05f, -0.1f), 8, 5, Gilt),
        Scenery.Models.Placement(place, size));

    /// <summary>A round, lit window in a wall of some radius, turned from the front by an angle.</summary>
    private static void AddWindow(MeshBuilder builder, float wallRadius, float height, float yaw, float radius)
    {
        builder
            .Add(InWall(Surfaces.Ellipsoid(radius, 0.045f, radius)), 14, 6, Lamplight)
            .Add(InWall(Surfaces.Torus(radius, 0.026f).Moved(0, 0.025f, 0)), 18, 6, s_wood)
            .Add(InWall(Rod(new(-radius, 0.045f, 0), new(radius, 0.045f, 0), 0.011f)), 5, 4, s_wood)
            .Add(InWall(Rod(new(0, 0.045f, -radius), new(0, 0.045f, radius), 0.011f)), 5, 4, s_wood);

        // The window is shaped lying flat, then stood up, pushed out to the wall and only then
        // turned, so that the yaw carries it round the building's axis rather than spinning it in
        // place.
        Surface InWall(Surface flat) => flat.Pointing(-Vector3.Forward).Moved(0, height, -wallRadius).Turned(0, yaw, 0);
    }
}
