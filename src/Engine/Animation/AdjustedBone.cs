namespace Quorbelin.Engine.Animation;

/// <summary>Remembers a bone's rotation before a rig turned it, so that the turns do not pile up on a bone that no clip resets.</summary>
internal struct AdjustedBone
{
    private Quaternion m_before;
    private Quaternion m_after;

    /// <summary>Takes the last turn back, unless something else has posed the bone since.</summary>
    public void Restore(Node bone)
    {
        if (bone.LocalRotation == m_after)
        {
            bone.LocalRotation = m_before;
        }

        m_after = Quaternion.Zero;
    }

    public void Turn(Node bone, Quaternion worldTurn)
    {
        m_before = bone.LocalRotation;
        bone.Rotation = worldTurn * bone.Rotation;
        m_after = bone.LocalRotation;
    }
}
