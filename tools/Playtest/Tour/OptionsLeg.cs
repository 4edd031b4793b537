/*
 * Visits the options and the cloud popups, then enters the tank again with a support address and
 * links to picture the options with them.
 */
namespace Velmo.Playtest;

internal sealed class OptionsLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Regular).EnterTank();
        Player.OpenMenu(eMenuType.Setting);
        Visit<UI_OptionScene>();

        Player.Click("Save_Btn");
        Visit<UI_CloudSavePopup>();
        Player.Click("UI_CloudSavePopup/Ok_Btn");
        Visit<UI_ConfirmPopup>("cloud");
        Player.Confirm();
        // The Confirm before this answers the pictured dialog, and this one the dialog that
        // follows it.
        Player.Confirm();

        Player.Click("Load_Btn");
        Visit<UI_CloudLoadPopup>();

        Player.Quit();
        // Replaced while the game is closed, so the next start finds them.
        Player.Platform.Settings = Player.Platform.Settings with
        {
            SupportMail = "reef@example.com",
            Links = Player.Platform.Settings.Links.AddRange(
                Enum.GetValues<eLinkType>().ToDictionary(link => link, _ => "https://example.com")),
        };
        Player.EnterTank().OpenMenu(eMenuType.Setting);
        Visit<UI_OptionScene>("links");
    }
}
