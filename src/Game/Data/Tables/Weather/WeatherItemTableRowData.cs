namespace Velmo.Game.Data;

/// <summary>A weather item.</summary>
public sealed class WeatherItemTableRowData : TableRowData<WeatherItemTableRowData>
{
    public int ListOrder { get; private set; }

    public bool IsAvailable { get; private set; }

    public bool IsNew { get; private set; }

    public eWeatherItemType Category { get; private set; }

    public ePurchaseCurrencyType PurchaseCurrency { get; private set; }

    /// <summary>The price, or the number of pieces that completes the item.</summary>
    public int Price { get; private set; }

    public string ProductId { get; private set; } = "";

    public string AttributionToken { get; private set; } = "";

    public string TextcodeName { get; private set; } = "";

    public string Icon { get; private set; } = "";

    /// <summary>The resource of every category but colour.</summary>
    public string Resource_1 { get; private set; } = "";

    /// <summary>The resource of a colour.</summary>
    public string Resource_2 { get; private set; } = "";

    public int GachaRate { get; private set; }

    public string PriceString { get; private set; } = "";

    /// <summary>In the player's language; the index stands in for a missing text.</summary>
    public string Name => Texts.GetOr(TextcodeName, $"{Index}");

    /// <summary>Whether every player starts with this item. Such items do not count as collected.</summary>
    public bool IsBaseParts => ListOrder == 1 && PurchaseCurrency == ePurchaseCurrencyType.None;

    public string ResourcePath => Category switch
    {
        eWeatherItemType.COLOR => PathUtils.Weather.GetPath(Resource_2),
        >= eWeatherItemType.HUMIDITY and <= eWeatherItemType.LANDSCAPE => PathUtils.Weather.GetPath(Resource_1),
        _ => "",
    };
}
