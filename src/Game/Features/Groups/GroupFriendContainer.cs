namespace Velmo.Game.Features;

/// <summary>A shoal in the water: up to three schools, numbered from 1, each with one bundle.</summary>
public sealed class GroupFriendContainer(IReadOnlyList<SchoolController> schools) : Component
{
    public const int SCHOOL_COUNT = 3;

    private Template m_bundleTemplate = null!;

    public GroupFriendTableRowData? GroupFriendTableRowData { get; private set; }

    public SchoolController FirstSchoolController => schools[0];

    /// <summary>Spawns an empty container for a kind; null when one of its templates is missing.</summary>
    public static GroupFriendContainer? Spawn(GroupFriendTableRowData row, Node parent)
    {
        var resources = Runtime.Current.Resources;
        if (resources.Load<Template>(row.ResourceBundlePath) is not { } bundleTemplate
            || resources.Load<Template>(row.ResourceContainerPath)?.Invoke().Get<GroupFriendContainer>() is not { } container)
        {
            return null;
        }

        container.m_bundleTemplate = bundleTemplate;
        container.GroupFriendTableRowData = row;
        container.Node.SetParentReset(parent);
        return container;
    }

    /// <summary>Fills every school as a level has it.</summary>
    public void SetFish(GroupFriendLevelingTableRowData leveling)
    {
        for (var groupNum = 1; groupNum <= SCHOOL_COUNT; groupNum++)
        {
            SetFish(groupNum, leveling.GetVolume(groupNum));
        }
    }

    public void SetFish(int groupNum, int amount)
    {
        if (amount > 0)
        {
            var bundle = FindOrAddFish(groupNum);
            bundle.SetVolume(amount);
            bundle.Gather();
        }
    }

    public void AddFish(int groupNum, GroupFriendBundle fish) => schools.GetSafe(groupNum - 1)?.AddFish(fish);

    /// <summary>The bundle of a school; null while that school is empty.</summary>
    public GroupFriendBundle? GetFish(int groupNum) =>
        schools.GetSafe(groupNum - 1)?.Node.GetInChildren<GroupFriendBundle>(includeInactive: true);

    /// <summary>The bundle of a school. A new one has no members in the water yet.</summary>
    public GroupFriendBundle FindOrAddFish(int groupNum)
    {
        if (GetFish(groupNum) is { } present)
        {
            return present;
        }

        var bundle = m_bundleTemplate.Spawn<GroupFriendBundle>(schools[groupNum - 1].Node);
        bundle.SetData(GroupFriendTableRowData, volume: 0);
        AddFish(groupNum, bundle);
        return bundle;
    }
}
