/*
 * Adds up frame time and, each time Interval is exceeded, rolls for the target to breach. A
 * winning roll passes a point to Friend.SetBreaching, which takes one of the limited places, and
 * then revokes the creature's bubble.
 */
namespace Velmo.Game.World;

/// <summary>Now and then gives a creature the chance to breach.</summary>
public sealed class BreachingController(Friend target) : Component
{
    private float m_timer;

    /// <summary>Seconds between two chances.</summary>
    public float Interval { get; init; } = 15f;

    /// <summary>In per cent.</summary>
    public float BreachingChance { get; init; } = 1f;

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer > Interval)
        {
            m_timer = 0f;
            Roll();
        }
    }

    private void Roll()
    {
        // The timer was reset before this check, so a chance missed while feeding, breaching or
        // communing costs a whole interval.
        if (target.StateType != eSchoolChildStateType.Swim || target.IsCommuning)
        {
            return;
        }

        var handler = GameMgr.Instance.FriendHandler;
        if (handler.FriendAreaController.IsCanBreaching && Rng.Range(0f, 100f) <= BreachingChance)
        {
            target.SetBreaching(handler.FriendAreaController.GetBreachingPoint(), checkBreachingCount: true);
            handler.FriendBubbleController.RevokeBubble(target);
        }
    }
}
