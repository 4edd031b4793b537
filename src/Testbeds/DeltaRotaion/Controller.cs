namespace Quorbelin.Working.DeltaRotaion;

/// <summary>Turns a change of rotation into an animator's blend values. A positive value dies away; any other follows the turn.</summary>
public sealed class Controller(DeltaRotation deltaRotaion, Animator animator) : Component
{
    private float m_deltaX;
    private float m_deltaY;

    public float Damping { get; init; } = 0.2f;

    protected override void OnUpdate()
    {
        m_deltaX = m_deltaX > 0f ? m_deltaX - Damping * Time.Delta : deltaRotaion.Delta.Y;
        m_deltaY = m_deltaY > 0f ? m_deltaY - Damping * Time.Delta : -deltaRotaion.Delta.X;
        animator.SetFloat("x", m_deltaX);
        animator.SetFloat("y", m_deltaY);
    }
}
