/*
 * PhysicsWorld calls Glide once a frame and then FeelTriggers once for each fixed step that is
 * due. FeelTriggers compares the triggers touched now with those of the step before, and sends the
 * node's listeners an exit, enter or stay for each. The two lists swap roles at every step, so
 * neither is allocated again.
 */
namespace Quorbelin.Engine.Physics;

/// <summary>Lets a node drift, without gravity or bouncing, and feel triggers with its sphere or capsule collider.</summary>
public sealed class Body : Component
{
    private List<Collider> m_touched = [];
    private List<Collider> m_touchedBefore = [];

    public Vector3 Velocity { get; set; }

    /// <summary>How fast the velocity dies away: it falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; set; }

    public void Stop() => Velocity = Vector3.Zero;

    internal void Glide(float seconds)
    {
        if (!Velocity.IsNearlyZero)
        {
            // The exponential makes the decay independent of frame length: two frames of 0.01 s
            // slow the body exactly as much as one of 0.02 s.
            Velocity *= MathF.Exp(-Drag * seconds);
            Node.Position += Velocity * seconds;
        }
    }

    internal void FeelTriggers(PhysicsWorld world)
    {
        (m_touched, m_touchedBefore) = (m_touchedBefore, m_touched);
        m_touched.Clear();
        // Without a running round collider the new list stays empty, so everything touched before
        // gets its exit.
        if (Node.Get<RoundCollider>() is { IsRunning: true } own)
        {
            world.Overlap(own.Shape, LayerMask.All, m_touched, triggersOnly: true);
            m_touched.Remove(own);
        }

        for (var i = 0; i < m_touchedBefore.Count; i++)
        {
            if (!m_touched.Contains(m_touchedBefore[i]))
            {
                Node.Send(static (ITriggerListener listener, Collider other) => listener.OnTriggerExit(other), m_touchedBefore[i]);
            }
        }

        // The count is read anew each turn because a listener that disables this body empties the
        // list through OnDisable, which would make a foreach throw.
        for (var i = 0; i < m_touched.Count; i++)
        {
            Report(m_touched[i]);
        }
    }

    protected override void OnEnable() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void OnDisable()
    {
        PhysicsWorld.Current.Bodies.Remove(this);
        // After the next swap this is the earlier list, so a body enabled again starts with
        // enters, not stays.
        m_touched.Clear();
    }

    private void Report(Collider trigger)
    {
        if (m_touchedBefore.Contains(trigger))
        {
            Node.Send(static (ITriggerListener listener, Collider other) => listener.OnTriggerStay(other), trigger);
        }
        else
        {
            Node.Send(static (ITriggerListener listener, Collider other) => listener.OnTriggerEnter(other), trigger);
        }
    }
}
