namespace Velmo.Game.World;

/// <summary>Turns the avatar's velocity into her swimming stroke, and starts the animations of her actions.</summary>
public sealed class ActorAnimationController : Component
{
    private const float LEAN_RATE = 2f;
    private const float FASTEST_STEERED_PLAYBACK = 1.5f;

    private Actor? m_actor;
    private float m_speed;
    private float m_deltaX;
    private float m_deltaY;

    public required Animator Animator { get; init; }

    /// <summary>How fast she is moving, smoothed.</summary>
    public float Speed => m_speed;

    public void Initialize(Actor actor) => m_actor = actor;

    public void Play(string name) => Animator.SetTrigger(name);

    public void Play(string name, int n)
    {
        Animator.SetTrigger(name);
        Animator.SetInt("Num", n);
    }

    protected override void OnUpdate()
    {
        // A double that was switched off to pose has no velocity to speak of.
        var velocity = m_actor is { Enabled: true } ? m_actor.Velocity : Vector3.Zero;
        m_speed = Smoothed(m_speed, velocity.Length(), Time.SmoothDelta);
        m_deltaX = Smoothed(m_deltaX, velocity.X, LEAN_RATE * Time.SmoothDelta);
        m_deltaY = Smoothed(m_deltaY, velocity.Y, LEAN_RATE * Time.SmoothDelta);
        Animator.Speed = GameMgr.Instance.IsActorControlMode ? Math.Clamp(m_speed, 1f, FASTEST_STEERED_PLAYBACK) : 1f;
    }

    protected override void OnLateUpdate()
    {
        Animator.SetFloat("Speed", m_speed);
        Animator.SetFloat("X", m_deltaX);
        Animator.SetFloat("Y", m_deltaY);
    }

    private static float Smoothed(float current, float target, float share) =>
        float.IsFinite(target) ? Interp.Lerp(current, target, share) : current;
}
