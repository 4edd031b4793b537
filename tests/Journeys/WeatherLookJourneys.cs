/*
 * Equips every row of the weather table in turn, then lets RefreshEquipItem bring back what the
 * save wears.
 */
namespace Velmo.Journeys;

public sealed class WeatherLookJourneys : Journey
{
    [Fact]
    public void EveryWeatherItemTakesThePlaceOfItsCategorysLookUntilTheSavedOnesReturn()
    {
        Player.WithSave(Saves.Graduate).EnterTank();
        var weather = GameMgr.Instance.WeatherHandler;
        var (worn, sky, fog) = (Looks(), Atmosphere.Current.Sky, Atmosphere.Current.FogColor);

        foreach (var row in Tables.WeatherItem.TableRowDataList)
        {
            weather.Equip(row.Index);
            Player.Step(2);
            // An equal count shows that the new look replaced one; a leftover would raise it.
            Assert.Equal(worn.Count, Looks().Count);
            Assert.NotNull(Atmosphere.Current.Sky);
        }

        Assert.NotEqual(fog, Atmosphere.Current.FogColor);
        weather.RefreshEquipItem();
        Player.Step();
        Assert.Equal(worn, Looks());
        Assert.Equal((sky, fog), (Atmosphere.Current.Sky, Atmosphere.Current.FogColor));

        // Sorted, because a look that returns may stand elsewhere among the children.
        List<string> Looks() => [.. weather.Node.Children.Select(look => look.Name).Order()];
    }
}
