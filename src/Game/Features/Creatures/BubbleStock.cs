namespace Velmo.Game.Features;

/// <summary>The bubbles of one type: those that are out over a creature, and those kept for next time.</summary>
/// <param name="popEffect">Shown where a bubble bursts. It removes itself.</param>
public sealed class BubbleStock(Template template, Template popEffect)
{
    private readonly List<Bubble> m_shown = [];
    private readonly Queue<Bubble> m_spare = new();

    public IReadOnlyList<Bubble> Shown => m_shown;

    /// <summary>Shows one more bubble; null when <paramref name="limit"/> are out already.</summary>
    public Bubble? Take(int limit)
    {
        if (m_shown.Count >= limit)
        {
            return null;
        }

        // Under the handler, so that a bubble made during another scene's show does not die with that scene.
        var bubble = m_spare.TryDequeue(out var spare) ? spare : template.Spawn<Bubble>(GameMgr.Instance.FriendHandler.Node);
        m_shown.Add(bubble);
        bubble.Node.SetActive(true);
        return bubble;
    }

    public void Pop(Bubble bubble)
    {
        TakeBack(bubble);
        popEffect().Spawn(bubble.Node.Position, Quaternion.Identity);
    }

    public void TakeBackFrom(SchoolChild carrier) => m_shown.FindAll(bubble => bubble.Target == carrier).ForEach(TakeBack);

    private void TakeBack(Bubble bubble)
    {
        bubble.Node.SetActive(false);
        if (m_shown.Remove(bubble))
        {
            m_spare.Enqueue(bubble);
        }
    }
}
