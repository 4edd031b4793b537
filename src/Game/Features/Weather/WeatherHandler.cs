namespace Velmo.Game.Features;

/// <summary>Dresses the tank in weather items: the colour of its water, and one effect of each other category. It never saves.</summary>
public sealed class WeatherHandler(WeatherGachaHandler gachaHandler) : Component
{
    private readonly Dictionary<eWeatherItemType, Node> m_equipList = [];

    public WeatherGachaHandler GachaHandler => gachaHandler;

    public void Initialize()
    {
        GachaHandler.Initialize();
        RefreshEquipItem();
    }

    /// <summary>Puts on the saved choices, in place of anything that was only tried on.</summary>
    public void RefreshEquipItem()
    {
        foreach (var worn in User.weather.equipDataList)
        {
            Equip(worn.idx);
        }
    }

    /// <summary>Shows an item's look, whether or not the player owns it.</summary>
    public void Equip(int weatherItemIdx)
    {
        switch (Tables.WeatherItem[weatherItemIdx])
        {
            case { Category: eWeatherItemType.COLOR } row:
                TintWater(row);
                break;
            case { Category: >= eWeatherItemType.HUMIDITY and <= eWeatherItemType.LANDSCAPE } row:
                ReplaceEffect(row);
                break;
        }
    }

    private void TintWater(WeatherItemTableRowData row)
    {
        var color = Util.Color.Parse(row.Resource_1);
        var sky = Runtime.Resources.Load<Sky>(row.ResourcePath);
        Atmosphere.Current.FogColor = color;
        Atmosphere.Current.Sky = sky;

        // A camera's background takes the sky's place, so the plain colour is only for water that has none.
        GameMgr.Instance.CameraHandler.Main.UIPostCamera.Background = sky is null ? color : null;
    }

    private void ReplaceEffect(WeatherItemTableRowData row)
    {
        if (m_equipList.Remove(row.Category, out var previous))
        {
            previous.SafeDestroy();
        }

        if (Runtime.Resources.Load<Template>(row.ResourcePath) is { } template)
        {
            m_equipList.Add(row.Category, template().Spawn(Node));
        }
    }
}
