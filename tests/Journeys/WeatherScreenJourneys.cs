/*
 * Tries, buys, draws and wears weather items on the environment screen. A trial alters the tank
 * only until the screen is closed, while pressing the price and confirming makes the change last
 * through a restart. Most tests come in through Enter and buy through Claim, and comparing
 * TankLook before and after shows whether the tank has really changed.
 */
namespace Velmo.Journeys;

public sealed class WeatherScreenJourneys : Journey
{
    private const int LAGOON = 116002;

    /// <summary>The colour of the water, and the make-up of each effect in it.</summary>
    private static List<string> TankLook =>
    [
        $"{Atmosphere.Current.FogColor}",
        .. GameMgr.Instance.WeatherHandler.Node.Children.Select(look => $"{look.Name} {look.SelfAndDescendants().Count()}").Order(),
    ];

    private IEnumerable<int> Marked => Player.MarkedEntries.Select(entry => entry.weatherItemTableRowData!.Index);

    [Theory]
    [InlineData(LAGOON)]
    [InlineData(117002)]
    [InlineData(118003)]
    [InlineData(119002)]
    [InlineData(124002)]
    [InlineData(126002)]
    public void AnItemIsTriedAndRevertsAndThenChangesTheTankForGood(int idx)
    {
        // One piece short of the price, so the item can be tried but not bought: a price of 10
        // shows as (9/10), and PressPrice throws.
        Enter(user => user.weather.AddPiece(idx, Tables.WeatherItem[idx]!.Price - 1));
        var row = Tables.WeatherItem[idx]!;
        var plain = TankLook;
        Player.TryWeather(idx);
        var tried = TankLook;
        Assert.NotEqual(plain, tried);
        Assert.True(Player.Sees($"({row.Price - 1}/{row.Price})"));
        Assert.Throws<PlaytestException>(Player.PressPrice);
        Player.CloseAll();
        Assert.Equal(plain, TankLook);

        // The last piece arrives while the screen is closed, so reopening it must mark the item's
        // tab as new until the item is claimed. Tabs are numbered from COLOR, which is 0.
        User.weather.AddPiece(idx, 1);
        Player.OpenMenu(eMenuType.Environment);
        var tabs = Player.WaitFor<UI_ToggleContainer>();
        Assert.True(tabs.GetNewNoti(row.Category - eWeatherItemType.COLOR));
        Claim(idx);
        Assert.Equal([idx], Marked);
        Assert.False(tabs.GetNewNoti(row.Category - eWeatherItemType.COLOR));

        Player.Kill();
        Player.EnterTank();
        // The look kept after the restart must be the one shown in the trial, and the pieces must
        // have been spent.
        Assert.Equal(tried, TankLook);
        Assert.Equal(0, User.weather.GetPieceQuantity(idx));
    }

    [Fact]
    public void AnItemIsCompletedByDrawing()
    {
        Player.WithSave(Saves.Regular, Saves.Rich, LackOnePiece).EnterTank();
        for (var draws = 0; !User.weather.FindPieces(LAGOON)!.IsMaxPieceQuantity; draws++)
        {
            // Bounds the loop, so that draws which never yield the piece fail the test instead of
            // running on.
            Assert.True(draws < 10);
            GameMgr.Instance.WeatherHandler.GachaHandler.Gacha(eGachaType.Shell, null);
            Player.WaitFor<UI_GachaRewardPopup2>();
            Player.CloseAll();
        }

        Player.OpenMenu(eMenuType.Environment);
        Claim(LAGOON);
        Assert.Equal(Util.Color.Parse(Tables.WeatherItem[LAGOON]!.Resource_1), Atmosphere.Current.FogColor);
        Assert.True(User.weather.IsEquipped(LAGOON));

        static void LackOnePiece(UserData user)
        {
            // Fills up every other item that has a price, which leaves LAGOON as the only one
            // still lacking a piece.
            foreach (var row in Tables.WeatherItem.TableRowDataList.Where(row => row.Price > 0))
            {
                user.weather.AddPiece(row.Index, row.Index == LAGOON ? row.Price - 1 : row.Price);
            }
        }
    }

    [Fact]
    public void AStoreItemIsGrantedOnThePressAndAnOwnedOneIsWornOnAClick()
    {
        Enter();
        var row = Tables.WeatherItem[LAGOON]!;
        // Makes the row a store item, so that Claim goes by way of InApp and not of pieces.
        typeof(WeatherItemTableRowData).GetProperty(nameof(row.PurchaseCurrency))!.SetValue(row, ePurchaseCurrencyType.InApp);
        Claim(LAGOON);
        Assert.True(User.weather.IsEquipped(LAGOON));

        // A click alone wears the neighbouring item, with no price to press, and LAGOON stays
        // owned though no longer worn.
        Player.TryWeather(LAGOON - 1);
        Player.Kill();
        Player.EnterTank();
        Assert.True(User.weather.IsEquipped(LAGOON - 1) && User.weather.IsOwnedItem(LAGOON));
    }

    [Fact]
    public void TheWholeViewDrawsBackUntilEsc()
    {
        Enter();
        var cameras = GameMgr.Instance.CameraHandler;
        var orbit = cameras.Main.CameraController.OrbitCamera;

        Player.Click("Preview_Btn");
        Player.Wait(3f);
        Assert.Equal(cameras.CameraDistMax, orbit.distance, tolerance: 0.1f);

        Player.Press(Key.Escape);
        Player.Wait(3f);
        // Escape ends only the preview: the environment screen itself must still be there.
        Assert.False(Player.WaitFor<UI_EnvironmentScene>().IsPreviewMode);
        Assert.Equal(cameras.CameraDist, orbit.distance, tolerance: 0.1f);
    }

    private void Enter(params ReadOnlySpan<Action<UserData>> edits)
    {
        Player.WithSave([Saves.Regular, .. edits]).EnterTank();
        Player.OpenMenu(eMenuType.Environment);
    }

    /// <summary>
    /// Needs the environment screen open and the item affordable, as PressPrice throws otherwise.
    /// </summary>
    private void Claim(int idx)
    {
        Player.TryWeather(idx);
        Player.PressPrice();
        Player.Click("UI_ConfirmIconPopup/UI_ButtonItem");
    }
}
