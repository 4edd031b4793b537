/*
 * Plays a creature's swim, idle and breaching animations and remembers the current one in
 * m_friendStateType. That state also gates movement: Step does nothing unless it is Swim, so
 * idling or breaching holds the creature until the state returns to Swim. While swimming, Step
 * counts time and regularly calls PlaySwimAnimation, which draws afresh between the plain swim and
 * a second one. The listener is told of each change made on the animator.
 */
namespace Velmo.Game.World;

/// <summary>What a creature's body is doing, apart from where it is going.</summary>
public enum eFriendStateType
{
    None = 0,
    Idle = 1,
    Swim = 2,
    Breaching = 3,
}

public partial class Friend
{
    private const string SWIM = "Swim";
    private const string SWIM2 = "Swim2";
    private const string IDLE = "Idle";
    private const string BREACHING = "Breaching";
    private const string SPEED = "Speed";

    private const int GLASS_RIBBON_IDX = 109058;
    private const int SPINNER_IDX = 109121;
    private const int SEA_ANGEL_IDX = 109150;
    private const int LIGHTHOUSE_WHALE_IDX = 109171;

    private const int SPIN_VARIANT = 1;

    private float m_swim2Timer;
    private eFriendStateType m_friendStateType;

    public FriendAnimationListener? AnimationListener { private get; init; }

    /// <summary>It is rolling about its own length, so nobody can get on.</summary>
    public bool IsSpinning =>
        CanSpin && CachedAnimator is { StateName: "Swim2 (1)" or "Swim2 (2)", ClipName: { } clip } && clip.Contains("_spin");

    private bool IsWhale => FriendTableRowData?.ClassType == eFriendClassType.Whale;

    /// <summary>
    /// Guards both IsSpinning and the rule in PlaySwimAnimation that a rider is not rolled off.
    /// </summary>
    private bool CanSpin => IsWhale || Index == SPINNER_IDX;

    public override void SetAnimationStartFrame()
    {
        if (CachedAnimator is { } animator)
        {
            animator.Play(SWIM, Rng.Value());
            AnimationListener?.OnSwim();
        }

        // Set even without an animator, since Step would otherwise never move the creature.
        m_friendStateType = eFriendStateType.Swim;
    }

    public override void SetAnimationSpeed() => CachedAnimator?.SetFloat(SPEED, StrokeSpeed);

    public override void PlayIdleAnimation()
    {
        // A kind without its own idle clip leaves here with its state unchanged, so it keeps
        // swimming.
        if (CachedAnimator is not { } animator || !animator.HasOverrideClip(IDLE))
        {
            return;
        }

        // A swim trigger still pending could pull the animator straight out of idle, so both are
        // cleared first.
        animator.ResetTrigger(SWIM);
        animator.ResetTrigger(SWIM2);
        animator.SetTrigger(IDLE);
        AnimationListener?.OnIdle();
        m_friendStateType = eFriendStateType.Idle;
    }

    public override void PlaySwimAnimation()
    {
        if (CachedAnimator is not { } animator)
        {
            return;
        }

        // Null when the kind has no second swims, or when the random draw is not below
        // Swim2Chance.
        var variant = DrawSwimVariant();
        // If a whale draws variant 1 during a commune, the spin is dropped. Already swimming, it
        // matches neither branch below and its animation runs on undisturbed; coming from idle, it
        // gets the plain swim instead.
        var wouldThrowRider = variant == SPIN_VARIANT && CanSpin && IsCommuning;
        if (variant is { } num && !wouldThrowRider)
        {
            animator.ResetTrigger(SWIM);
            animator.SetTrigger(SWIM2);
            animator.SetInt("Num", num);
            AnimationListener?.OnSwim2(num);
        }
        else if (!wouldThrowRider || m_friendStateType != eFriendStateType.Swim)
        {
            animator.ResetTrigger(SWIM2);
            animator.SetTrigger(SWIM);
            AnimationListener?.OnSwim();
        }

        m_friendStateType = eFriendStateType.Swim;
    }

    public override void PlayBreachingAnimation()
    {
        // Other kinds return with their state still Swim, so their Step is not held while
        // CoBreaching waits out the breach.
        if (Index != LIGHTHOUSE_WHALE_IDX || !IsWhale || CachedAnimator is not { } animator)
        {
            return;
        }

        animator.ResetTrigger(SWIM);
        animator.SetTrigger(BREACHING);
        AnimationListener?.OnBreaching();
        m_friendStateType = eFriendStateType.Breaching;
    }

    protected override void Step()
    {
        if (Time.Scale == 0f || m_friendStateType != eFriendStateType.Swim)
        {
            return;
        }

        base.Step();
        if (FriendTableRowData?.CachedFriendAnimationTableRowData is not { } secondSwim)
        {
            return;
        }

        m_swim2Timer += Time.Delta;
        // The interval is kept in the table row rather than in the creature, and the row is asked
        // to update it before the next count starts from zero.
        if (m_swim2Timer > secondSwim.Swim2Interval)
        {
            m_swim2Timer = 0f;
            secondSwim.UpdateSwim2Interval();
            PlaySwimAnimation();
        }
    }

    /// <summary>Which of the kind's second swims to play, or null for the plain one.</summary>
    private int? DrawSwimVariant() =>
        FriendTableRowData?.CachedFriendAnimationTableRowData is { } secondSwim && Rng.Value() < secondSwim.Swim2Chance
            ? Rng.Range(1, secondSwim.Swim2Count + 1)
            : null;

    /// <summary>Two kinds have no bones, and swim by their material.</summary>
    private void SetWobbleSpeed()
    {
        float? tempo = Index switch
        {
            SEA_ANGEL_IDX => 4f,
            GLASS_RIBBON_IDX => 6.09f,
            _ => null,
        };
        if (tempo is not null)
        {
            // With an animation speed of 1, index 109150 gets a value between 3.2 and 4.4, so
            // individuals do not wobble in step. SetData must have set animationSpeed before this
            // runs.
            Node.GetInChildren<MeshRenderer>()?.Overrides.Set(Uniforms.WobbleSpeed, animationSpeed * Rng.Range(0.8f, 1.1f) * tempo.Value);
        }
    }
}
