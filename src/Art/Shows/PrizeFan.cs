namespace Velmo.Art.Shows;

/// <summary>At the opening, throws its active children one after another from its own place into an arch, where they bob.</summary>
public sealed class PrizeFan : Component
{
    private const float Stagger = 0.18f;
    private const float FlightSeconds = 0.7f;

    private Node[] m_prizes = [];
    private float m_seconds;

    /// <summary>How far apart the prizes come to rest.</summary>
    public required float Spacing { get; init; }

    /// <summary>Where the middle of the arch is.</summary>
    public required Vector3 Crown { get; init; }

    /// <summary>How far a prize one unit to the side hangs below the middle.</summary>
    public required float Droop { get; init; }

    protected override void OnStart() => m_prizes = [.. Node.Children.Where(prize => prize.IsActiveSelf)];

    protected override void OnUpdate()
    {
        m_seconds += Time.Delta;
        for (int i = 0; i < m_prizes.Length; i++)
        {
            float flown = (m_seconds - DrawSet.OpeningSeconds - i * Stagger) / FlightSeconds;
            float aside = (i - (m_prizes.Length - 1) / 2f) * Spacing;
            float bob = 0.05f * MathF.Sin(m_seconds * 2.4f + i * 1.7f);
            var rest = new Vector3(aside, Crown.Y - Droop * aside * aside + bob, Crown.Z);
            m_prizes[i].LocalPosition = rest * new Vector3(Easing.InOut(flown), Easing.OutBack(flown), Easing.Out(flown));
            m_prizes[i].LocalScale = new Vector3(Easing.OutBack(flown));
        }
    }
}
