namespace Velmo.Art.Fishbowls;

/// <summary>A fishbowl in its cove, and the places in it that the game needs to know.</summary>
public sealed class Bowl
{
    private readonly Vessel m_vessel;
    private readonly Garden m_garden;

    internal Bowl(Vessel vessel, Garden garden)
    {
        m_vessel = vessel;
        m_garden = garden;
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

    public Node Build() => new Node("Bowl").With(Cove.Build(), m_vessel.Build(), m_garden.Build());
}
