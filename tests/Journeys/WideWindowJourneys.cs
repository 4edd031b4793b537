/*
 * Opens the settings and the character screen in a 2560 by 1080 window and checks that chosen
 * panels keep within Kit.ContentWidth.
 */
namespace Velmo.Journeys;

/// <summary>A window wider than 16:9 keeps a screen's stretching panels together in the middle, as wide as they are there.</summary>
public sealed class WideWindowJourneys() : Journey(window: (2560, 1080))
{
    [Fact]
    public void StretchingPanelsStayAsWideAsOnSixteenByNine()
    {
        Player.WithSave(Saves.Graduate).EnterTank().OpenMenu(eMenuType.Setting);
        AssertWithinContent("UI_OptionScene/Save_Btn", "UI_OptionScene/Load_Btn");
        Player.Press(Key.Escape);
        Player.WaitFor<UI_MainScene>();

        Player.OpenMenu(eMenuType.Actor);
        AssertWithinContent("UI_CharacterScene/UI_CharacterInfoContainer");
    }

    private void AssertWithinContent(params ReadOnlySpan<string> paths)
    {
        // Positions count from the middle of the canvas, so the limits are -half and half, with
        // one unit to spare. For a width of 1920, a panel 500 wide centred at 700 ends at 950 and
        // passes; centred at 720 it ends at 970, beyond 961, and fails.
        var half = Kit.ContentWidth / 2f;
        foreach (var path in paths)
        {
            var element = Player.Find(path) ?? throw new InvalidOperationException($"{path} is not shown");
            var (centre, reach) = (element.CanvasPosition.X, element.Size.X / 2f);
            Assert.True(centre - reach >= -half - 1f && centre + reach <= half + 1f,
                $"{path} spans {centre - reach:0} to {centre + reach:0}, beyond the middle {2f * half:0} units");
        }
    }
}
