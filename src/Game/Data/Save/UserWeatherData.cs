using Newtonsoft.Json;

namespace Velmo.Game.Data;

/// <summary>The weather items owned and worn, the pieces towards others, and the weather gacha's prepared results.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserWeatherData
{
    private static readonly (eWeatherItemType Category, int Idx)[] s_baseItems =
    [
        (eWeatherItemType.COLOR, 116001),
        (eWeatherItemType.HUMIDITY, 117001),
        (eWeatherItemType.CLOUD, 118001),
        (eWeatherItemType.SPECIAL, 119001),
        (eWeatherItemType.BACKGROUND, 124001),
        (eWeatherItemType.LANDSCAPE, 126001),
    ];

    [JsonProperty("owned")] public List<int> ownedIdxList = [];
    [JsonProperty("equip")] public List<WeatherEquipData> equipDataList = [];
    [JsonProperty("piece")] public List<WeatherPieceData> pieceDataList = [];

    /// <summary>What the next free draw gives.</summary>
    [JsonProperty("gacha_1")] public List<WeatherGachaData> gachaData1List = [];

    /// <summary>What the next paid draw gives.</summary>
    [JsonProperty("gacha_2")] public List<WeatherGachaData> gachaData2List = [];

    /// <summary>Base items do not count.</summary>
    public int OwnedItemCount => ownedIdxList.Count(idx => TableMgr.Instance.WeatherItem[idx] is { IsBaseParts: false });

    public bool HasGachaDataFree => gachaData1List.Count > 0;

    public bool HasGachaDataPaid => gachaData2List.Count > 0;

    /// <summary>Grants and wears every base item that a new or an older save lacks.</summary>
    public void Initialize()
    {
        if (ownedIdxList.Count == 0)
        {
            equipDataList.Clear();
        }

        foreach ((eWeatherItemType category, int idx) in s_baseItems.Where(item => !IsOwnedItem(item.Idx)))
        {
            SetWeatherItem(idx);
            Equip(category, idx);
        }
    }

    public bool IsOwnedItem(int idx) => ownedIdxList.Contains(idx);

    /// <summary>Makes an item owned; its pieces are spent.</summary>
    public void SetWeatherItem(int idx)
    {
        if (ownedIdxList.AddOnce(idx))
        {
            pieceDataList.RemoveBy(pieces => pieces.idx, idx);
        }
    }

    public void Equip(eWeatherItemType itemType, int idx)
    {
        WeatherEquipData worn =
            equipDataList.FindBy(equip => equip.itemType, itemType) ?? equipDataList.Appended(new() { itemType = itemType });
        worn.idx = idx;
    }

    public bool IsEquipped(int idx) => equipDataList.FindBy(equip => equip.idx, idx) is not null;

    public WeatherPieceData? FindPieces(int idx) => pieceDataList.FindBy(pieces => pieces.idx, idx);

    public int GetPieceQuantity(int idx) => FindPieces(idx)?.pieceQuantity ?? 0;

    /// <summary>After an item's first pieces, takes no more than its price still needs.</summary>
    public void AddPiece(int idx, int quantity)
    {
        if (FindPieces(idx) is { } pieces)
        {
            pieces.pieceQuantity += Math.Min(quantity, pieces.RemainMaxPieceQuantity);
        }
        else
        {
            pieceDataList.Add(new WeatherPieceData { idx = idx, pieceQuantity = quantity });
        }
    }
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class WeatherEquipData
{
    [JsonProperty("type")] public eWeatherItemType itemType;
    [JsonProperty("idx")] public int idx;
}

[JsonObject(MemberSerialization.OptIn)]
public sealed class WeatherPieceData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("piece")] public int pieceQuantity;

    /// <summary>How many more pieces the item costs.</summary>
    public int RemainMaxPieceQuantity => TableMgr.Instance.WeatherItem[idx] is { } row ? Math.Max(0, row.Price - pieceQuantity) : 0;

    public bool IsMaxPieceQuantity => RemainMaxPieceQuantity == 0;
}

/// <summary>One prepared result: a row of the gacha's rewards and, for a prize of pieces, whose and how many.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class WeatherGachaData
{
    [JsonProperty("idx")] public int idx;
    [JsonProperty("piece_idx")] public int weatherPieceIdx;
    [JsonProperty("piece_quantity")] public int weatherPieceQuantity;
}
