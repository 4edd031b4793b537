using Velmo.Art.Effects;
using Velmo.Art.Scenery;
using Velmo.Art.Shapes;

namespace Velmo.Art.Exploration;

/// <summary>The blue cubes that an exploration finds.</summary>
public static class Cubes
{
    private const float Size = 0.27f;

    // A cube that floats up to the lens melts out of the way, as the reef does, rather than hide what the camera looks at.
    private static readonly Material Gem = new() { Name = "Cube", Gloss = 0.7f, Rim = 0.35f, Fog = 0.3f, GivesWay = true };

    private static readonly AnimationClip Hover = new AnimationClip("cube_hover", 7) { Loops = true }
        .Move("Gem", t => Vector3.Up * (0.05f * MathF.Sin(t * 2 * MathF.Tau)))
        .Rotation("Gem", t => Quaternion.Euler(0, 360 * t, 0) * Quaternion.Euler(35, 0, 45));

    /// <summary>A unit across: deep blue faces within edges of light.</summary>
    internal static Mesh Mesh =>
        field ??= new MeshBuilder().Add(Surfaces.RoundedBox(0.5f, 0.5f, 0.5f, 0.22f), 24, 12, Facet).BuildProp("Cube");

    /// <summary>A cube that turns on its corner in a pool of its own light.</summary>
    public static Node Floating() => new Node("Look")
        .With(Models.Of("Gem", Mesh, Gem).Sized(Size), Models.Halo(Sparks.Aqua.WithAlpha(0.2f), Size * 3.4f))
        .Playing(Hover);

    /// <summary>Two tilted rings of cubes that wheel against each other round an event creature's bubble.</summary>
    public static Node Carousel() =>
        new Node("Carousel").With(Ring(radius: 2.1f, tilt: 24, seconds: 7), Ring(radius: 2.9f, tilt: 162, seconds: 11));

    /// <summary>What is left of a cube that is picked up. It is over in two seconds.</summary>
    public static Node Collected() => new Node("Collected").With(
        Models.Emitting("Wave", Sparks.Wave(1.2f, Sparks.Aqua) with { Lifetime = 0.4f }),
        Models.Emitting("Glints", Sparks.Burst(12, 0.55f, Sparks.Aqua, Color.White)));

    private static Node Ring(float radius, float tilt, float seconds)
    {
        const int Count = 9;
        Node[] cubes = [.. Enumerable.Range(0, Count).Select(i => Floating().At(Tank.Around(360f * i / Count, radius, 0)))];
        return new Node("Ring") { LocalEulerAngles = new Vector3(0, 0, tilt) }.With(new Node("Wheel").With(cubes).Circling(seconds));
    }

    private static Vertex Facet(Vertex vertex)
    {
        float edge = Interp.SmoothStep(0.56f, 0.78f, vertex.Position.Length());
        return vertex with { Color = Interp.Lerp(Color.Hex(0x38B0F8), Color.Hex(0xDCFFFA), edge), Glow = 0.3f + 0.3f * edge };
    }
}
