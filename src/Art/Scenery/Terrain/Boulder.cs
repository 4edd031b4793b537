using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>A water-worn stone: a handful of flat faces whose edges are rounded off.</summary>
internal sealed class Boulder
{
    private const int SideFaces = 6;
    private const int ShoulderFaces = 5;

    private readonly List<Vector3> m_faces = [Vector3.Up * 1.04f, -Vector3.Up];
    private readonly Matrix4x4 m_toWorld;
    private readonly Matrix4x4 m_toUnit;
    private readonly float m_thickness;

    /// <param name="centre">Its height is measured from the sand.</param>
    /// <param name="roll">Its lean to the left, in degrees.</param>
    public Boulder(Vector3 centre, Vector3 radii, float roll = 0, float yaw = 0)
    {
        Centre = centre + Vector3.Up * Tank.FloorHeight;
        Radius = Math.Max(radii.X, Math.Max(radii.Y, radii.Z));
        m_thickness = Math.Min(radii.X, Math.Min(radii.Y, radii.Z));
        m_toWorld = Matrix4x4.Compose(Centre, Quaternion.Euler(0, yaw, roll), radii);
        Matrix4x4.Invert(m_toWorld, out m_toUnit);

        var rng = new Rng((int)(centre.X * 131 + centre.Y * 517 + centre.Z * 977));
        AddRingOfFaces(rng, SideFaces, 0);
        AddRingOfFaces(rng, ShoulderFaces, 42);
        AddRingOfFaces(rng, ShoulderFaces, -45);
    }

    public Vector3 Centre { get; }

    public float Radius { get; }

    /// <summary>Its skin; of a stone that lies in the sand, only what can be seen.</summary>
    public Surface Skin
    {
        get
        {
            float buried = Centre.Y - Tank.FloorHeight < m_thickness * 0.45f ? 0.3f : 0;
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
        return gauge < 1e-4f ? -m_thickness : Vector3.Distance(point, Centre) * (1 - 1 / gauge);
    }

    private void AddRingOfFaces(Rng rng, int count, float elevation)
    {
        float start = rng.Range(0f, 360f);
        for (int i = 0; i < count; i++)
        {
            Quaternion turn = Quaternion.Euler(rng.Range(-12f, 12f) - elevation, start + (i + rng.Range(-0.25f, 0.25f)) * 360 / count, 0);
            m_faces.Add(turn * Vector3.Forward * rng.Range(0.88f, 1.08f));
        }
    }

    /// <summary>1 on the skin, growing in step with the distance from the centre: a soft maximum over the faces.</summary>
    private float Gauge(Vector3 point)
    {
        float sum = 0;
        foreach (Vector3 face in m_faces)
        {
            float power = Math.Max(Vector3.Dot(point, face), 0);
            power *= power;
            power *= power;
            sum += power * power;
        }

        return MathF.Sqrt(MathF.Sqrt(MathF.Sqrt(sum)));
    }
}
