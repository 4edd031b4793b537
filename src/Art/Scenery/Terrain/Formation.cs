using Velmo.Art.Shapes;

namespace Velmo.Art.Scenery;

/// <summary>One rock of the reef: a lone stone, or several that have grown together into a tower or an arch.</summary>
internal sealed class Formation(params Boulder[] boulders)
{
    private const float Fillet = 0.3f;

    public IReadOnlyList<Boulder> Boulders => boulders;

    public Vector3 Foot => boulders[0].Centre;

    /// <summary>The height of the wild thicket on its top; 0 where there is none.</summary>
    public float Crest { get; private init; }

    public static Formation Stone(float x, float z, Vector3 radii, float roll = 0) =>
        new(new Boulder(new Vector3(x, radii.Y * 0.08f, z), radii, roll));

    /// <summary>A tower of broad ledges and narrower waists.</summary>
    public static Formation Stack(float x, float z, float height, float radius)
    {
        const int Layers = 5;
        float thickness = height / (Layers - 0.3f);
        return new([.. Enumerable.Range(0, Layers).Select(Layer)]);

        Boulder Layer(int i)
        {
            bool isLedge = i % 2 == 0;
            float width = radius * (1 - 0.07f * i) * (isLedge ? 1.05f : 0.6f);
            var centre = new Vector3(x + MathF.Sin(i * 1.7f + x) * radius * 0.16f, (i + 0.15f) * thickness, z);
            return new Boulder(centre, new Vector3(width, thickness * (isLedge && i > 0 ? 0.5f : 1.15f), width * 0.9f), i * 2 - 5);
        }
    }

    /// <summary>A bridge of stone from foot to foot, slender at the top.</summary>
    public static Formation Arch(Vector2 left, Vector2 right, float height, float thickness)
    {
        const int Stones = 9;
        Vector2 span = right - left;
        float yaw = -float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        float length = (height + span.Length() / 2) * 1.5f / (Stones - 1);
        return new([.. Enumerable.Range(0, Stones).Select(Link)]);

        Boulder Link(int i)
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / (Stones - 1));
            Vector2 place = Vector2.Lerp(left, right, (1 - cos) / 2);
            float knuckle = MathF.Sin(i * 2.4f + height);
            float girth = thickness * (1.6f - 0.9f * MathF.Sqrt(Math.Abs(sin)) + 0.16f * cos + 0.13f * knuckle);
            float lean = float.RadiansToDegrees(MathF.Atan2(height * cos, span.Length() / 2 * sin)) - 90;
            var radii = new Vector3(girth, length, girth * 0.5f + thickness * 0.65f);
            var centre = new Vector3(place.X - cos * knuckle * 0.3f, sin * height + 0.3f, place.Y + knuckle * 0.35f);
            return new Boulder(centre, radii, lean + knuckle * 11, yaw);
        }
    }

    public Formation Crested(float height) => new(boulders) { Crest = height };

    /// <param name="detail">1 for a mesh that is seen from close by, less for a coarser one.</param>
    public void AddTo(MeshBuilder builder, float detail, Func<Vertex, Vertex> dress)
    {
        if (boulders is [Boulder stone])
        {
            int columns = (int)(Math.Min(15 + stone.Radius * 8, 32) * detail);
            builder.Add(stone.Skin, Math.Max(columns, 9), Math.Max(columns * 2 / 5, 4), dress);
            return;
        }

        var blob = new Blob(Fillet);
        foreach (Boulder boulder in boulders)
        {
            blob.Lump(point => Math.Max(boulder.Distance(point), Tank.FloorHeight - 1 - point.Y), boulder.Centre, boulder.Radius * 1.15f);
        }

        builder.Add(blob, MathF.Sqrt(boulders[0].Radius) * 0.25f / MathF.Pow(detail, 0.8f), dress);
    }
}
