namespace Velmo.Art.Shapes;

/// <summary>The stock of surfaces that models are made from. Upright shapes stand about the Y axis, with v running upward.</summary>
public static class Surfaces
{
    private const int TUBE_FRAMES = 32;

    public static Surface Sphere(float radius) => Ellipsoid(radius, radius, radius);

    public static Surface Ellipsoid(float x, float y, float z) =>
        Lathe(v => new Vector2(MathF.Sin(v * MathF.PI), -MathF.Cos(v * MathF.PI))).Scaled(x, y, z);

    /// <summary>A pillowy box of these half sizes; a roundness of 1 is an ellipsoid, 0.2 nearly sharp.</summary>
    public static Surface RoundedBox(float x, float y, float z, float roundness = 0.3f) => new((u, v) =>
    {
        Vector2 around = Squircle(u, roundness);
        Vector2 along = Squircle(v / 2, roundness);
        return new Vector3(around.X * along.X * x, -along.Y * y, around.Y * along.X * z);
    });

    /// <summary>A ring lying flat.</summary>
    public static Surface Torus(float radius, float thickness) =>
        Lathe(v => new Vector2(radius + thickness * MathF.Sin(v * MathF.Tau), -thickness * MathF.Cos(v * MathF.Tau)));

    /// <summary>An outline of (radius, height) points, listed from the bottom up the outside, smoothed and spun about Y.</summary>
    public static Surface Lathe(params (float Radius, float Height)[] outline)
    {
        var spline = new Spline([.. outline.Select(point => new Vector3(point.Radius, point.Height, 0))]);
        return Lathe(v => spline[v].AsVector2());
    }

    /// <summary>An outline v -> (radius, height) spun about Y; u = 0 lies toward +Z and u = 0.25 toward +X.</summary>
    public static Surface Lathe(Func<float, Vector2> outline) => new((u, v) =>
    {
        Vector2 point = outline(v);
        (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
        return new Vector3(point.X * sin, point.Y, point.X * cos);
    });

    /// <summary>A round tube swept along a path. An end is open unless its radius is 0.</summary>
    public static Surface Tube(Spline path, Profile radius) => Sweep(path, v => new Vector2(radius[v]));

    /// <summary>A tube whose ends are closed by domes: a limb, a branch, a tentacle, a lock of hair.</summary>
    /// <param name="flatness">Its thickness across <paramref name="side"/> as a share of its width along it.</param>
    public static Surface Limb(Spline path, Profile radius, float flatness = 1, Vector3? side = null)
    {
        const float CAP_SHARE = 0.14f;
        Surface tube = Sweep(path, v => new Vector2(radius[v], radius[v] * flatness), side);
        return new Surface((u, v) =>
        {
            float along = (v - CAP_SHARE) / (1 - 2 * CAP_SHARE);
            if (along is >= 0 and <= 1)
            {
                return tube[u, along];
            }

            float end = along < 0 ? 0 : 1;
            (float sin, float cos) = MathF.SinCos(Math.Min(v, 1 - v) / CAP_SHARE * MathF.PI / 2);
            return Vector3.Lerp(path[end], tube[u, end], sin) + path.Tangent(end) * (2 * end - 1) * radius[end] * cos;
        });
    }

    /// <summary>
    /// An ellipse of changing half sizes swept along a path without twisting. The first size lies along <paramref name="side"/>
    /// (+X unless given) where the path starts; u = 0.25 is on that side.
    /// </summary>
    public static Surface Sweep(Spline path, Func<float, Vector2> halfSize, Vector3? side = null)
    {
        Vector3 carried = side ?? (Math.Abs(path.Tangent(0).X) > 0.95f ? Vector3.UnitZ : Vector3.UnitX);
        var frames = new Vector3[TUBE_FRAMES + 1];
        for (int i = 0; i <= TUBE_FRAMES; i++)
        {
            carried = Across(carried, path.Tangent(i / (float)TUBE_FRAMES));
            frames[i] = carried;
        }

        var sides = new Spline(frames);
        return new Surface((u, v) =>
        {
            Vector3 tangent = path.Tangent(v);
            Vector3 across = Across(sides[v], tangent);
            Vector2 size = halfSize(v);
            (float sin, float cos) = MathF.SinCos(u * MathF.Tau);
            return path[v] + across * (sin * size.X) + Vector3.Cross(across, tangent) * (cos * size.Y);
        });
    }

    /// <summary>A sheet stretched from a root line (v = 0) to an edge (v = 1): a fin, a sail, a cape.</summary>
    public static Surface Sheet(Spline root, Spline edge) => new((u, v) => Vector3.Lerp(root[u], edge[u], v));

    /// <summary>A flat blade along a midrib (v), spreading to both sides (u): a leaf, a petal, a ribbon.</summary>
    /// <param name="cup">How far its edges curl up, as a share of its half width.</param>
    public static Surface Blade(Spline midrib, Func<float, float> halfWidth, Vector3 side, float cup = 0) => new((u, v) =>
    {
        Vector3 tangent = midrib.Tangent(v);
        Vector3 across = Across(side, tangent);
        float offset = 2 * u - 1;
        return midrib[v] + (across * offset + Vector3.Cross(across, tangent) * (cup * offset * offset)) * halfWidth(v);
    });

    /// <summary>The point at a share of the way round a unit shape between circle (roundness 1) and square, from +Y toward +X.</summary>
    public static Vector2 Squircle(float turn, float roundness)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        if (roundness == 1)
        {
            return new Vector2(sin, cos);
        }

        float power = 2 / roundness;
        return new Vector2(sin, cos) / MathF.Pow(MathF.Pow(Math.Abs(sin), power) + MathF.Pow(Math.Abs(cos), power), 1 / power);
    }

    private static Vector3 Across(Vector3 direction, Vector3 tangent) =>
        Vector3.Normalize(direction - tangent * Vector3.Dot(direction, tangent));
}
