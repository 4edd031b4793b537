namespace Velmo.Art.Creatures;

/// <summary>
/// A handful of waves crossing in space, mostly within -1..1. Waves of one length make the winding lines seen on fish;
/// of varied lengths, blotches.
/// </summary>
internal sealed class Swirl
{
    private const int WAVE_COUNT = 12;

    private readonly Vector4[] m_waves = new Vector4[WAVE_COUNT];

    public Swirl(float wavelength, float variety, int seed = 1)
    {
        var rng = new Rng(seed);
        for (int i = 0; i < WAVE_COUNT; i++)
        {
            Vector3 direction = rng.OnUnitSphere() * rng.Range(1 - variety, 1 + variety);
            m_waves[i] = new Vector4(direction * MathF.Tau / wavelength, rng.Range(0, MathF.Tau));
        }
    }

    public float At(Vector3 position)
    {
        var point = new Vector4(position, 1);
        Vector4 sum = Vector4.Zero;
        for (int i = 0; i < WAVE_COUNT; i += 4)
        {
            sum += Vector4.Sin(new Vector4(Phase(i), Phase(i + 1), Phase(i + 2), Phase(i + 3)));
        }

        return Vector4.Sum(sum) / 4;

        float Phase(int wave) => Vector4.Dot(m_waves[wave], point);
    }
}
