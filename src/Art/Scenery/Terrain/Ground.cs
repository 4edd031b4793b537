using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>The sand and the stones on it as one solid, to stand things on and to bake shade from.</summary>
internal sealed class Ground(Boulder[] boulders)
{
    private const float Touching = 0.02f;

    private static readonly Vector3 ToLight = new Vector3(-0.3f, 0.9f, -0.2f).Normalized;
    private static readonly float[] ShadowSteps = [0.5f, 1.1f, 2, 3.2f, 4.8f];

    /// <summary>Level in the middle, where the camera may skim it, and rolling in low dunes further out.</summary>
    public static float SandHeight(float x, float z)
    {
        float wildness = Interp.SmoothStep(8, 26, float.Hypot(x, z));
        return Tank.FloorHeight + Noise.At(x * 0.33f, z * 0.45f) * 0.13f + (Noise.At(x * 0.12f + 9, z * 0.16f) - 0.5f) * 0.7f * wildness;
    }

    /// <summary>How far a point is from the nearest stone, up to a limit: the lower that is, the fewer stones are measured.</summary>
    public float Clearance(Vector3 point, float limit = 1.5f)
    {
        float nearest = limit;
        foreach (Boulder boulder in boulders)
        {
            float within = boulder.Radius * 1.15f + nearest;
            if (Vector3.DistanceSquared(point, boulder.Centre) < within * within)
            {
                nearest = Math.Min(nearest, boulder.Distance(point));
            }
        }

        return nearest;
    }

    /// <summary>Where something let fall at this place comes to rest.</summary>
    public Vector3 Drop(float x, float z, float fromHeight = Tank.SurfaceHeight)
    {
        var point = new Vector3(x, fromHeight, z);
        float sand = SandHeight(x, z);
        while (point.Y > sand && Clearance(point) is > Touching and float clearance)
        {
            point.Y -= clearance * 0.5f;
        }

        return point with { Y = Math.Max(point.Y, sand) };
    }

    /// <summary>The way the ground faces at a point on it.</summary>
    public Vector3 Normal(Vector3 point)
    {
        const float Step = 0.05f;
        return Clearance(point) > Touching * 2
            ? Vector3.Up
            : new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized;

        float Slope(Vector3 axis) => Clearance(point + axis * Step) - Clearance(point - axis * Step);
    }

    /// <summary>The share of the light that reaches a surface: 0 deep in a crevice, 1 in the open.</summary>
    public float Openness(Vector3 point, Vector3 normal)
    {
        float ambient = (Room(0.3f) + Room(0.9f)) / 2;
        float direct = 1;
        foreach (float step in ShadowSteps)
        {
            Vector3 probe = point + normal * 0.15f + ToLight * step;
            direct = Math.Min(direct, Interp.SmoothStep(-0.35f, 0.3f, Clearance(probe, step * 0.3f) / step));
        }

        return ambient * float.Lerp(0.55f, 1, direct);

        float Room(float reach)
        {
            Vector3 probe = point + normal * reach;
            return Interp.Clamp01(Math.Min(Clearance(probe, reach), probe.Y - Tank.FloorHeight + reach * 0.4f) / reach);
        }
    }
}
