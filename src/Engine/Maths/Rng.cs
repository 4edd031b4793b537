namespace Quorbelin.Engine.Maths;

/// <summary>Random numbers that repeat from their seed on every machine (SplitMix64).</summary>
public sealed class Rng(int seed)
{
    private const int FLOAT_BITS = 24;

    private ulong m_state = (ulong)seed;

    /// <summary>From 0 to 1, both included.</summary>
    public float Value() => (Next() >> (64 - FLOAT_BITS)) / (float)((1 << FLOAT_BITS) - 1);

    /// <summary>Between two ends in either order, both included.</summary>
    public float Range(float a, float b) => Math.Clamp(a + (b - a) * Value(), MathF.Min(a, b), MathF.Max(a, b));

    /// <summary>
    /// From <paramref name="min"/> up to but excluding <paramref name="max"/>. An empty range gives <paramref name="min"/>.
    /// </summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(Next() % (ulong)((long)max - min)));

    /// <summary>True with the given probability.</summary>
    public bool Chance(float probability) => probability >= 1f || Value() < probability;

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value());
    }

    public Vector3 OnUnitSphere()
    {
        var y = Range(-1f, 1f);
        var radius = MathF.Sqrt(1f - y * y);
        var (sin, cos) = MathF.SinCos(Range(0f, MathF.Tau));
        return new Vector3(radius * cos, y, radius * sin);
    }

    public Vector3 InsideUnitSphere() => OnUnitSphere() * MathF.Cbrt(Value());

    /// <summary>An offset of at most this much, either way, along each axis.</summary>
    public Vector3 Within(float x, float y, float z) => new(Range(-x, x), Range(-y, y), Range(-z, z));

    public Vector3 Inside(Bounds box) => box.Min + box.Size * new Vector3(Value(), Value(), Value());

    private ulong Next()
    {
        var z = m_state += 0x9E3779B97F4A7C15;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EB;
        return z ^ (z >> 31);
    }
}
