namespace Velmo.Game.Data;

/// <summary>A surprise visitor.</summary>
public sealed class FriendVisitTableRowData : TableRowData<FriendVisitTableRowData>
{
    public int FriendIdx { get; private set; }

    /// <summary>Its weight when the next visitor is drawn.</summary>
    public int VisitRate { get; private set; }

    /// <summary>The points that win it over.</summary>
    public int VisitPoint { get; private set; }
}
