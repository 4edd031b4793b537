namespace Velmo.Game.Data;

/// <summary>The group creatures: shoals that are collected in pieces.</summary>
public sealed class GroupFriendTable : GameTable<GroupFriendTableRowData>
{
    /// <summary>The first group creature with an effect. Only the coral bonus looks at the target.</summary>
    public GroupFriendTableRowData? Find(eGroupFriendEffectType effectType, int? targetIdx = null) =>
        effectType == eGroupFriendEffectType.INCREASE_CORAL_MOONPIECE
            ? FindFirst(TableRowDataList, row => (row.EffectType, (int?)row.TargetIdx), (effectType, targetIdx))
            : FindFirst(TableRowDataList, row => row.EffectType, effectType);
}
