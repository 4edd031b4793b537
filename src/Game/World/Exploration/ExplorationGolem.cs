namespace Velmo.Game.World;

/// <summary>The golem on the sand, which opens the exploration. It shows a bubble while it rests, and its antenna during a run.</summary>
public sealed class ExplorationGolem : Component, IObject
{
    private bool m_isActive;

    public float TargetDistance => 3f;

    public required Bubble Bubble { get; init; }

    public required SlideIn SlideIn { private get; init; }

    /// <summary>Puts the antenna out when played forward.</summary>
    public required Tween AntenaTween { private get; init; }

    /// <summary>Shown while the antenna is out.</summary>
    public required Node AntenaEffect { get; init; }

    public void Initialize()
    {
        Bubble.Node.SetActive(true);
        AntenaTween.Finished += OnAntenaTweenFinished;
    }

    public void PlayTween(bool forward) => SlideIn.Play(forward);

    public void PlayAntenaTween(bool forward)
    {
        Bubble.Node.SetActive(!forward);
        if (forward)
        {
            AntenaTween.PlayForward();
        }
        else
        {
            AntenaTween.PlayReverse();
        }
    }

    public Vector3 GetPivotPosition(float value) => Node.Position;

    public void OnTouched()
    {
        if (UIMgr.Instance.CurrentScene is UI_MainScene)
        {
            UI_ExplorationPopup.Open();
        }
    }

    protected override void OnWake() => PlayTween(forward: false);

    protected override void OnUpdate()
    {
        if (!m_isActive && GameMgr.Existing is { Initialized: true, IsTutorialCompleted: true })
        {
            m_isActive = true;
            PlayTween(forward: true);
        }
    }

    private void OnAntenaTweenFinished() => AntenaEffect.SetActive(AntenaTween.IsForward);
}
