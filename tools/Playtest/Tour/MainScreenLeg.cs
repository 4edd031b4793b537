/*
 * Returns to the tank after 75 minutes away, takes up two of the offers there, and ends with the
 * exit and update dialogs. The platform's web outlives Quit, so it is cut off for the advert's
 * error dialog and must be made reachable again before the last launch.
 */
namespace Velmo.Playtest;

/// <summary>The main screen, the offers that float in the tank, and the dialogs.</summary>
internal sealed class MainScreenLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich).EnterTank();
        Player.Restart(away: TimeSpan.FromMinutes(75));
        ShowSuggestions();
        Visit<UI_MainScene>();

        Player.Click(Player.Offer(eAdvertisingBMType.Hourglass));
        Visit<UI_AdRewardOfflinePopup>();
        Player.Click("Take");
        Visit<UI_MainScene>("reward");

        Player.Wait(2f);
        Player.Click(Player.Offer(eAdvertisingBMType.LuckyBox));
        Visit<UI_AdRewardPopup>();
        Player.Platform.Web.IsReachable = false;
        Player.Click("Ads_Btn");
        Visit<UI_ConfirmPopup>();
        Player.CloseAll();

        Player.Press(Key.Escape);
        Visit<UI_ExitPopup>();

        Player.Quit();
        Player.Platform.Web.IsReachable = true;
        // No version is above int.MaxValue, so the launch leads to the update popup.
        Player.Platform.Web.RequireVersion(int.MaxValue);
        Player.Launch();
        Visit<UI_UpdatePopup>();
    }

    private void ShowSuggestions()
    {
        Player.Wait(3f);
        // Items that are already open are passed over.
        foreach (var item in Player.All<UI_QuickItem>().Where(item => !item.IsOpen))
        {
            Player.Click(item.Node.FindDescendant("Item_Btn")!);
        }
    }
}
