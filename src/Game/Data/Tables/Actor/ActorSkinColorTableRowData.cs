namespace Velmo.Game.Data;

/// <summary>A skin colour. Its colours are written "RRGGBB".</summary>
public sealed class ActorSkinColorTableRowData : TableRowData<ActorSkinColorTableRowData>
{
    public int ActorIndex { get; private set; }

    public string SkinHexCode { get; private set; } = "";

    /// <summary>The second colour of the body with this skin.</summary>
    public string SlashHexCode { get; private set; } = "";

    public string IconColor { get; private set; } = "";
}
