namespace Quorbelin.Framework;

/// <summary>Each time its object is shown, puts it back in its rest pose and replays every tween on it and under it.</summary>
public sealed class TweenObjectReset : Component
{
    private readonly List<Tween> m_tweens = [];
    private PLAY_DIRECTION m_playDirection;
    private Vector3 m_originPosition;
    private Quaternion m_originRotation;
    private Vector3 m_originScale;
    private bool m_isAwake;
    private bool m_hasFired;

    public enum PLAY_DIRECTION : byte
    {
        FORWARD = 0,
        REVERSE = 1,
    }

    public bool OnlyOnce { get; init; }

    public bool IsPlayForward => m_playDirection == PLAY_DIRECTION.FORWARD;

    public void PlayForward()
    {
        m_playDirection = PLAY_DIRECTION.FORWARD;
        Execute();
    }

    public void PlayReverse()
    {
        m_playDirection = PLAY_DIRECTION.REVERSE;
        Execute();
    }

    public void SetVisible() => Node.SetActive(true);

    public void SetInvisible() => Node.SetActive(false);

    public void Execute()
    {
        // Before it wakes there is no rest pose to go back to; waking will play it.
        if (m_hasFired || !m_isAwake)
        {
            return;
        }

        m_hasFired = OnlyOnce;
        Node.SetLocalPose(m_originPosition, m_originRotation, m_originScale);
        m_tweens.Clear();
        foreach (var tween in Node.GetAllInChildren(includeInactive: false, m_tweens))
        {
            Replay(tween);
        }
    }

    protected override void OnWake()
    {
        (m_originPosition, m_originRotation, m_originScale) = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);
        m_isAwake = true;
    }

    protected override void OnEnable() => Execute();

    private void Replay(Tween tween)
    {
        // The direction comes first: which end is the beginning depends on it.
        if (IsPlayForward)
        {
            tween.PlayForward();
        }
        else
        {
            tween.PlayReverse();
        }

        tween.ResetToBeginning();
    }
}
