namespace Velmo.Game.Data;

/// <summary>A costume item.</summary>
public sealed class ActorItemTableRowData : TableRowData<ActorItemTableRowData>
{
    public int ListOrder { get; private set; }

    public bool IsAvailable { get; private set; }

    public bool IsNew { get; private set; }

    public ePartsCategory Category { get; private set; }

    public ePartsType PartsType { get; private set; }

    public bool IsDyeable { get; private set; }

    /// <summary>The colour of undyed hair, as "RRGGBB".</summary>
    public string CostumeHexCode { get; private set; } = "";

    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string Resource { get; private set; } = "";

    public string TextcodeDesc { get; private set; } = "";

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    public int Price { get; private set; }

    public string ProductId { get; private set; } = "";

    public string AttributionToken { get; private set; } = "";

    public string PriceString { get; private set; } = "";

    /// <summary>In the player's language; the index stands in for a missing text.</summary>
    public string Name => Texts.GetOr(TextcodeName, $"{Index}");

    /// <summary>Whether every player starts with this item. Such items do not count as collected.</summary>
    public bool IsBaseParts => ListOrder == 1 && PurchaseCurrency == ePurchaseCurrencyType.None;

    /// <summary>An accessory of one slot, which is worn together with those of the others.</summary>
    public bool IsSingleAccessory => PartsType is >= ePartsType.Acc_HairPin and <= ePartsType.Acc_Nose;

    public string ResourcePath => PartsType is ePartsType.Hair or ePartsType.Cape or ePartsType.Body or ePartsType.Acc
        ? PathUtils.Actor.GetPath(PartsType, Resource)
        : PathUtils.Actor.GetAccPath(PartsType, Resource);

    /// <summary>The colour of dyeable hair: the player's dye, or else its own. Mid grey for anything else.</summary>
    public Color HairColor
    {
        get
        {
            if (PartsType != ePartsType.Hair || !IsDyeable)
            {
                return new Color(0.5f, 0.5f, 0.5f);
            }

            string? dye = DataMgr.Instance.userData.actor.FindActorItem(Index)?.dyeingColor;
            return Util.Color.Parse(string.IsNullOrEmpty(dye) ? CostumeHexCode : dye);
        }
    }
}
