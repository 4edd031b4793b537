namespace Velmo.Game.Core;

// Idle production: Moonpiece on a cycle for the avatar and for each coral, and a trickle of Hearts.
public sealed partial class GameMgr
{
    private const int PRODUCING_CORALS = 19;
    private const float HEART_CYCLE_SEC = 10f;
    private const int FIRST_PRODUCING_TUTORIAL_STEP = 2;

    /// <summary>Seconds into the current cycle: the avatar's first, then the corals' in table order.</summary>
    private readonly float[] m_timerList = new float[1 + PRODUCING_CORALS];
    private float m_heartGenTimer;

    public void InitializeBudgetGenerator()
    {
        Array.Clear(m_timerList);
        m_heartGenTimer = 0f;
    }

    public void UpdateBudgetGenerator()
    {
        if (IsTutorialCompleted || CurrentStep >= FIRST_PRODUCING_TUTORIAL_STEP)
        {
            ProduceMoonpiece();
        }

        if (IsTutorialCompleted && CompletesCycle(ref m_heartGenTimer, HEART_CYCLE_SEC))
        {
            User.wallet.Add(eRewardType.Heart, Formula.Core.BubbleValue);
        }
    }

    private void ProduceMoonpiece()
    {
        if (Tables.Actor.Default is { } avatar && CompletesCycle(ref m_timerList[0], avatar.ProductTime))
        {
            User.wallet.Add(
                eRewardType.Moonpiece,
                Formula.Core.ActorProduct(normalizedToSec: false, applySkillMultiplier: true, applyGroupFriendBonus: true));
        }

        var corals = Tables.Coral.TableRowDataList;
        for (var i = 0; i < Math.Min(corals.Count, PRODUCING_CORALS); i++)
        {
            if (CompletesCycle(ref m_timerList[1 + i], corals[i].ProductTime))
            {
                var product = Formula.Core.CoralProduct(
                    corals[i].Index, normalizedToSec: false, applySkillMultiplier: true, applyGroupFriendBonus: true);
                User.wallet.Add(eRewardType.Moonpiece, product);
            }
        }
    }

    /// <summary>Advances a timer by this frame. Even a long frame completes only one cycle, and the next starts from 0.</summary>
    private static bool CompletesCycle(ref float timer, float cycle)
    {
        timer += Time.Delta;
        if (timer < cycle)
        {
            return false;
        }

        timer = 0f;
        return true;
    }
}
