/*
 * Holds the avatar's hands on a moving point by placing the two grab nodes and switching the arms'
 * IK weights. Grab starts a routine that may wait before it stores the grip and raises the
 * weights; from then on OnAnimate moves the nodes to the target each frame. UnGrab cancels both
 * the waiting and the grip.
 */
namespace Velmo.Game.World;

public enum eGrabType
{
    None = 0,
    LeftHand = 1,
    RightHand = 2,
    TwoHand = 3,
}

/// <summary>Pins one or both of the avatar's hands to a point on a creature.</summary>
public sealed class ActorIKController : Component
{
    private const float HALF_GRIP_WIDTH = 0.075f;

    private eGrabType m_grabType;
    private Node? m_target;
    private Routine? m_waitingGrab;

    public required TwoBoneIK LeftHandIK { get; init; }

    public required TwoBoneIK RightHandIK { get; init; }

    public required Node LeftGrab { get; init; }

    public required Node RightGrab { get; init; }

    public void Initialize() => UnGrab();

    public void Grab(eGrabType grabType, Node? target, float? delay = null)
    {
        m_waitingGrab?.Stop();
        m_waitingGrab = StartRoutine(CoGrab(grabType, target, delay));
    }

    public void UnGrab()
    {
        // A grab still waiting out its delay would otherwise pin the hands after their release.
        m_waitingGrab?.Stop();
        m_target = null;
        m_grabType = eGrabType.None;
        LeftHandIK.Weight = 0f;
        RightHandIK.Weight = 0f;
    }

    /// <summary>After the routines, which carry her along with the creature, and before the arms bend.</summary>
    protected override void OnAnimate()
    {
        // Without a living target the grab nodes stay where they were last put.
        if (!m_target.IsAlive())
        {
            return;
        }

        // Two hands sit 0.075 to either side of the point, 0.15 apart; a single hand goes right
        // onto it.
        var apart = m_grabType == eGrabType.TwoHand ? LeftGrab.Right * HALF_GRIP_WIDTH : Vector3.Zero;
        if (m_grabType is eGrabType.LeftHand or eGrabType.TwoHand)
        {
            LeftGrab.Position = m_target.Position - apart;
        }

        if (m_grabType is eGrabType.RightHand or eGrabType.TwoHand)
        {
            RightGrab.Position = m_target.Position + apart;
        }
    }

    private IEnumerator<Wait> CoGrab(eGrabType grabType, Node? target, float? delay)
    {
        if (delay is { } seconds)
        {
            yield return Wait.Seconds(seconds);
        }

        // Stored only after the delay, so until then an earlier grip keeps working.
        m_grabType = grabType;
        m_target = target;
        if (grabType != eGrabType.None)
        {
            // The hand that is not named gets weight 0, which also frees it from an earlier
            // two-handed grip.
            LeftHandIK.Weight = grabType == eGrabType.RightHand ? 0f : 1f;
            RightHandIK.Weight = grabType == eGrabType.LeftHand ? 0f : 1f;
        }
    }
}
