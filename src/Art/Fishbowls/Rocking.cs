namespace Velmo.Art.Fishbowls;

/// <summary>Keeps an egg upright with its face to the front of the bowl, rocking gently, whichever way it drifts.</summary>
public sealed class Rocking : Component
{
    private float m_phase;

    protected override void OnWake() => m_phase = Rng.Range(0f, MathF.Tau);

    protected override void OnLateUpdate()
    {
        m_phase += Time.Delta;
        Node.Rotation = Quaternion.Euler(0, 180 + 24 * MathF.Sin(m_phase * 0.6f), 9 * MathF.Sin(m_phase * 1.7f));
    }
}
