namespace Velmo.Game.Data;

/// <summary>A visitor's quest.</summary>
public sealed class FriendVisitQuestTableRowData : TableRowData<FriendVisitQuestTableRowData>
{
    public eVisitQuestType VisitQuestType { get; private set; }

    public string VisitQuestDesc { get; private set; } = "";

    public string VisitQuestIcon { get; private set; } = "";

    /// <summary>The goal; seconds for play time.</summary>
    public int Amount { get; private set; }

    public int EarnPoint { get; private set; }
}
