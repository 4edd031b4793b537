/*
 * Opens the dressing room from the menu, tries on costumes through VisitCostume, and ends by
 * steering with the stick. The purchase and the dye view belong to the first costume, so they come
 * before another one is tried.
 */
namespace Velmo.Playtest;

/// <summary>Every tab of the dressing room, a purchase, the dye view, and steering.</summary>
public sealed class AvatarLeg : TourLeg
{
    private const int FOAM_CURLS = 112006;
    private const int STARFIELD_CLOAK = 113025;
    private const int SAILOR_SUIT = 114002;
    private const int CORAL_CROWN = 115010;

    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich).EnterTank();
        Player.OpenMenu(eMenuType.Actor);
        Player.Click("Skin/Select_Btn");
        Visit<UI_CharacterScene>();

        VisitCostume(FOAM_CURLS, "hair");
        Player.PressPrice();
        Visit<UI_BuyPopup>("costume");
        // The first press of the price leads to the buy popup and the second, made there, to the
        // confirmation.
        Player.PressPrice();
        Visit<UI_ConfirmIconPopup>("costume");
        Player.Press(Key.Escape);
        Player.Click("Dye/Select_Btn");
        Player.Click("HueSlider");
        Player.Click(Player.Find("Shade")!.ToScreen(new Vector2(0.4f, 0.95f)));
        Visit<UI_CharacterScene>("dye");
        Player.Click("Done_Btn");

        VisitCostume(STARFIELD_CLOAK, "cape");
        VisitCostume(SAILOR_SUIT, "clothes");
        VisitCostume(CORAL_CROWN, "accessory");

        Player.OpenTab(0);
        Player.Wait(1f);
        Visit<UI_CharacterScene>("dressed");

        Player.TakeControl();
        Visit<UI_ControlScene>();
        Player.PushStick(new Vector2(0.7f, 0.7f));
        Visit<UI_ControlScene>("swimming");
    }

    private void VisitCostume(int idx, string view)
    {
        Player.TryCostume(idx);
        // Visit adds its own 0.8 s, so the picture comes at least 1.8 s after the costume is tried
        // on.
        Player.Wait(1f);
        Visit<UI_CharacterScene>(view);
    }
}
