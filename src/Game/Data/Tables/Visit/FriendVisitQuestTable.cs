namespace Velmo.Game.Data;

/// <summary>The quests that a visit draws from.</summary>
public sealed class FriendVisitQuestTable : GameTable<FriendVisitQuestTableRowData>;
