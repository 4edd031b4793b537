namespace Velmo.Game.Data;

/// <summary>The creatures that quick create suggests while a coral is the newest.</summary>
public sealed class FriendCreationGuideTable : GameTable<FriendCreationGuideTableRowData>
{
    /// <summary>The suggestions of each coral.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<FriendCreationGuideTableRowData>> GroupDict { get; private set; } = NoGroups<int>();

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.CoralIdx);
    }
}
