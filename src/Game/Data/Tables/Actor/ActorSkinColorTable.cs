namespace Velmo.Game.Data;

/// <summary>The skin colours that the player can choose.</summary>
public sealed class ActorSkinColorTable : GameTable<ActorSkinColorTableRowData>
{
    private const int DEFAULT_ACTOR_IDX = 101001;

    /// <summary>The colours of each avatar.</summary>
    public IReadOnlyDictionary<int, IReadOnlyList<ActorSkinColorTableRowData>> GroupDict { get; private set; } = NoGroups<int>();

    /// <summary>The colours of the default avatar.</summary>
    public IReadOnlyList<ActorSkinColorTableRowData>? Default => GroupDict.GetValueOrDefault(DEFAULT_ACTOR_IDX);

    public override void PreProcess()
    {
        base.PreProcess();
        GroupDict = GroupBy(row => row.ActorIndex);
    }

    public ActorSkinColorTableRowData? Find(int actorIdx, int skinColorIdx) =>
        FindFirst(Group(GroupDict, actorIdx), row => row.Index, skinColorIdx);
}
