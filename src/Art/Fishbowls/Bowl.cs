namespace Velmo.Art.Fishbowls;

/// <summary>A fishbowl in its cove, and the places in it that the game needs to know.</summary>
public sealed class Bowl
{
    private readonly Vessel m_vessel;
    private readonly Cove m_cove;

    internal Bowl(Vessel vessel)
    {
        m_vessel = vessel;
        m_cove = new Cove(vessel.Footprint);
    }

    /// <summary>What the camera circles.</summary>
    public required Vector3 Focus { get; init; }

    /// <summary>The free water, far enough from the glass for a grown pet to turn round in.</summary>
    public required Bounds Water { get; init; }

    /// <summary>Where eggs drift, just over the sand at the front.</summary>
    public required Bounds Nest { get; init; }

    public float WaterLevel => m_vessel.WaterLevel;

    /// <summary>The middle of the opening at the top.</summary>
    public Vector3 Mouth => Vector3.Up * m_vessel.Top;

    public Node Build() => new Node("Bowl").With(m_cove.Build(), m_vessel.Build());
}
