namespace Velmo.Game.Features;

/// <summary>Names the creature that the main screen offers to create with one click. It changes nothing.</summary>
public sealed class QuickCreateHandler : Component
{
    private bool m_isOwnedLastCoral;
    private int m_latestOwnedCoralIdx;

    public void Initialize()
    {
        var corals = Tables.Coral.TableRowDataList;
        m_latestOwnedCoralIdx = corals.LastOrDefault(row => User.coral.IsOwned(row.Index))?.Index ?? 0;
        m_isOwnedLastCoral = corals is [.., var last] && last.Index == m_latestOwnedCoralIdx;
    }

    /// <summary>What the newest coral's guide still asks for, or else the cheapest creature; 0 when nothing is affordable.</summary>
    public int GetFriendIdx()
    {
        var guide = m_isOwnedLastCoral ? null : Tables.FriendCreationGuide.GroupDict.GetValueOrDefault(m_latestOwnedCoralIdx);
        var wanted = (guide ?? []).Where(step => User.friend.GetFriendCount(step.FriendIdx) < step.TargetCreation).ToList();
        var choice = wanted.Count > 0
            ? wanted.Select(step => Tables.Friend[step.FriendIdx]).FirstOrDefault(row => row is { CanAffordAnother: true })
            : Tables.Friend.TableRowDataList.Where(row => row.IsCreatable).MinBy(row => Formula.FriendNextCost(row.Index));
        return choice?.Index ?? 0;
    }
}
