using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>A water-worn stone: a handful of flat faces whose edges are rounded off.</summary>
internal sealed class Boulder
{
    /// <summary>The faces' normals, as the columns of matrices so that four are measured at once.</summary>
    private readonly Matrix4x4[] m_faces;
    private readonly Matrix4x4 m_toWorld;
    private readonly Matrix4x4 m_toUnit;
    private readonly float m_thickness;

    /// <param name="centre">Its height is measured from the sand.</param>
    /// <param name="roll">Its lean to the left, in degrees.</param>
    public Boulder(Vector3 centre, Vector3 radii, float roll = 0, float yaw = 0)
    {
        Centre = centre + Vector3.Up * Tank.FloorHeight;
        Radius = Math.Max(radii.X, Math.Max(radii.Y, radii.Z));
        Girth = Math.Min(radii.X, radii.Z);
        m_thickness = Math.Min(radii.X, Math.Min(radii.Y, radii.Z));
        m_toWorld = Matrix4x4.Compose(Centre, Quaternion.Euler(0, yaw, roll), radii);
        Matrix4x4.Invert(m_toWorld, out m_toUnit);

        var rng = new Rng((int)(centre.X * 131 + centre.Y * 517 + centre.Z * 977));
        Vector3[] faces = [Vector3.Up * 1.06f, -Vector3.Up, .. Ring(rng, 6, 8), .. Ring(rng, 5, 46), .. Ring(rng, 3, -45)];
        m_faces =
        [
            .. faces.Select(face => new Vector4(face, 0)).Chunk(4)
                .Select(four => Matrix4x4.Transpose(Matrix4x4.Create(four[0], four[1], four[2], four[3]))),
        ];
    }

    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>The lesser of its two half widths.</summary>
    public float Girth { get; }

    /// <summary>Its skin; of a stone that lies in the sand, only what can be seen.</summary>
    public Surface Skin
    {
        get
        {
            float buried = Centre.Y - Tank.FloorHeight < m_thickness * 0.45f ? 0.36f : 0;
            return Surfaces.Lathe(v =>
            {
                (float sin, float cos) = MathF.SinCos(float.Lerp(buried, 1, v) * MathF.PI);
                return new Vector2(sin, -cos);
            }).Warped(direction => Vector3.Transform(direction / Gauge(direction), m_toWorld));
        }
    }

    /// <summary>Roughly how far a point is from the skin; negative inside.</summary>
    public float Distance(Vector3 point)
    {
        float gauge = Gauge(Vector3.Transform(point, m_toUnit));
        return gauge < 0.01f ? -m_thickness : Vector3.Distance(point, Centre) * (1 - 1 / gauge);
    }

    private static IEnumerable<Vector3> Ring(Rng rng, int count, float elevation)
    {
        float start = rng.Range(0f, 360f);
        for (int i = 0; i < count; i++)
        {
            float yaw = start + (i + rng.Range(-0.25f, 0.25f)) * 360 / count;
            yield return Quaternion.Euler(rng.Range(-12f, 12f) - elevation, yaw, 0) * Vector3.Forward * rng.Range(0.92f, 1.14f);
        }
    }

    /// <summary>1 on the skin, growing in step with the distance from the centre: a soft maximum over the faces.</summary>
    private float Gauge(Vector3 point)
    {
        Vector4 sum = Vector4.Zero;
        foreach (ref readonly Matrix4x4 four in m_faces.AsSpan())
        {
            Vector4 power = Vector4.MaxNative(Vector4.Transform(point, four), Vector4.Zero);
            power *= power;
            power *= power;
            power *= power;
            sum += power * power;
        }

        return MathF.Sqrt(MathF.Sqrt(MathF.Sqrt(MathF.Sqrt(Vector4.Sum(sum)))));
    }
}
