namespace Velmo.Game.World;

/// <summary>Slides something into view and out again. It can be tapped only once it has arrived, and is hidden once it has left.</summary>
public sealed class SlideIn
{
    private readonly Tween m_tween;
    private readonly Collider m_collider;

    /// <param name="tween">Slides it in when played forward.</param>
    public SlideIn(Tween tween, Collider collider)
    {
        m_tween = tween;
        m_collider = collider;
        tween.Finished += OnFinished;
    }

    public void Play(bool forward)
    {
        if (forward)
        {
            m_tween.Node.SetActive(true);
            m_tween.PlayForward();
        }
        else
        {
            m_collider.Enabled = false;
            m_tween.PlayReverse();
        }
    }

    private void OnFinished()
    {
        m_collider.Enabled = m_tween.IsForward;
        m_tween.Node.SetActive(m_tween.IsForward);
    }
}
