namespace Velmo.Game.Features;

/// <summary>One of the scene's two avatars: the player's own, or the double that poses in shows.</summary>
public sealed class ActorInfo(eActorType actorType)
{
    private static readonly Vector3 START_POSITION = new(0.95f, 2.05f, -6.13f);

    private Actor? m_actor;

    public eActorType ActorType => actorType;

    public bool IsValid => m_actor.IsAlive();

    /// <summary>The avatar, unless it has gone. Asking for it switches it on.</summary>
    public Actor? Actor
    {
        get
        {
            if (!m_actor.IsAlive())
            {
                return null;
            }

            m_actor.Node.SetActive(true);
            return m_actor;
        }
    }

    public void SetActor(Actor actor)
    {
        m_actor = actor;
        actor.Node.SetActive(false);
        actor.Node.LocalPosition = START_POSITION;
        actor.Node.LocalEulerAngles = new Vector3(0f, 180f, 0f);
    }
}
