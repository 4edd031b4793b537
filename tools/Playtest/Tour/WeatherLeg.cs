namespace Velmo.Playtest;

/// <summary>The weather screen: an item still to be completed, one that is ready, and the whole view.</summary>
public sealed class WeatherLeg : TourLeg
{
    private const int DUSK = 116003;
    private const int AURORA = 118004;

    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, user => user.weather.AddPiece(DUSK, 7), user => user.weather.AddPiece(AURORA, 30)).EnterTank();
        Player.OpenMenu(eMenuType.Environment);
        Visit<UI_EnvironmentScene>();
        Player.TryWeather(DUSK);
        Visit<UI_EnvironmentScene>("pieces");
        Player.TryWeather(AURORA);
        Visit<UI_EnvironmentScene>("ready");
        Player.Click("Preview_Btn");
        Player.Wait(1f);
        Visit<UI_EnvironmentScene>("preview");
    }
}
