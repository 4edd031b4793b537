namespace Quorbelin.Working.DeltaRotaion;

/// <summary>Measures how far its node has turned in this frame.</summary>
public sealed class DeltaRotation : Component
{
    private Vector3 m_lastEuler;

    /// <summary>Pitch, yaw and roll, in degrees.</summary>
    public Vector3 Delta { get; private set; }

    protected override void OnStart() => m_lastEuler = Node.EulerAngles;

    protected override void OnUpdate()
    {
        // The angles read back from 0 to 360, so a small turn across 0 would otherwise pass for a whole one.
        var change = Node.EulerAngles - m_lastEuler;
        Delta = new Vector3(Angles.Wrap180(change.X), Angles.Wrap180(change.Y), Angles.Wrap180(change.Z));
        Log.Error($"{Delta.Normalized:F1}");
    }

    protected override void OnLateUpdate() => m_lastEuler = Node.EulerAngles;
}
