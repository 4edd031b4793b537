namespace Quorbelin.Working.AnimatorOverride;

/// <summary>Each name is also the trigger and, in lower case, a part of the clip's name.</summary>
public enum eFriendAnimationType
{
    Idle = 0,
    Swim = 1,
    Spin = 2,
}

/// <summary>Plays an animation on every creature that has a clip for it.</summary>
public sealed class DemoController(IReadOnlyList<Node> friendList) : ButtonPanel
{
    public static AnimationClip? FindClip(Animator animator, eFriendAnimationType type) =>
        animator.Clips.FirstOrDefault(clip => clip.Name.Contains($"{type}".ToLowerInvariant(), StringComparison.Ordinal));

    public void PlayAnimation(eFriendAnimationType type)
    {
        foreach (var animator in friendList.Select(friend => friend.GetInChildren<Animator>()).OfType<Animator>())
        {
            if (FindClip(animator, type) is null)
            {
                Log.Info($"{type} 클립 없음");
            }
            else
            {
                animator.SetTrigger($"{type}");
            }
        }
    }

    protected override void OnWake()
    {
        AddButton("Idle", 10f, 10f, () => PlayAnimation(eFriendAnimationType.Idle));
        AddButton("Swim", 10f, 110f, () => PlayAnimation(eFriendAnimationType.Swim));
        AddButton("Spin", 10f, 210f, () => PlayAnimation(eFriendAnimationType.Spin));
    }
}
