namespace Velmo.Game.Data;

/// <summary>The avatars. The game plays the first.</summary>
public sealed class ActorTable : GameTable<ActorTableRowData>
{
    public ActorTableRowData? Default => TableRowDataList.Count > 0 ? TableRowDataList[0] : null;
}
