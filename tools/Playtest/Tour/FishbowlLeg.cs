/*
 * Stocks the bowls before the game starts, then works through the small bowl and, after Next_Btn,
 * the medium one. StockBowls spreads the pets over several levels and shares, so that the cells
 * clicked later differ in what they open. VisitPets and VisitMachines run while the small bowl is
 * in front, and both close what they opened, because the click that follows them needs the bowl
 * itself.
 */
namespace Velmo.Playtest;

/// <summary>Both fishbowls, and everything that opens from them.</summary>
internal sealed class FishbowlLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich, StockBowls).EnterTank();
        Player.Click("UI_MenuItem (11)");
        Visit<UI_FishbowlScene>("small");

        Player.Click("Food_Btn");
        Player.Wait(1.3f);
        Visit<UI_FishbowlScene>("feeding");
        VisitPets();
        VisitMachines();

        Player.Click("Next_Btn");
        Player.Wait(1f);
        Visit<UI_FishbowlScene>("medium");
        Player.Click("Cell 3/Item_Btn");
        Visit<UI_FishbowlBuyPopup>();
        Player.Press(Key.Escape);
        Player.Click("Food_Btn");
        Visit<UI_ConfirmPopup>("food");
        Player.Press(Key.Escape);
        Player.Click("Cell 1/Item_Btn");
        Player.Wait(1.2f);
        Visit<UI_FishbowlScene>("evolving");
        // Both ends are fractions of the display, so the drag scales with it: at 1280 x 720 it
        // runs from (512, 432) to (704, 324).
        Player.Drag(Player.Runtime.Display.Size * new Vector2(0.4f, 0.6f), Player.Runtime.Display.Size * new Vector2(0.55f, 0.45f));
        Visit<UI_FishbowlScene>("turned");
    }

    private static void StockBowls(UserData user)
    {
        Saves.RaisePet(user, 109201, eFriendPetLevelType.Adult_1, share: 1f);
        // RaisePet hands back the pet it raised, which lets this one also start without food.
        Saves.RaisePet(user, 109203, eFriendPetLevelType.Juvenile_2, share: 0.4f).foodDuration = 0f;
        Saves.RaisePet(user, 109205, eFriendPetLevelType.Egg, share: 0.2f);
        Saves.RaisePet(user, 109207, eFriendPetLevelType.Adult_1, share: 0.6f);
        Saves.RaisePet(user, 109209, eFriendPetLevelType.Juvenile_1, share: 1f);
        Saves.RaisePet(user, 109211, eFriendPetLevelType.Egg, share: 1f);
        var small = user.friendPet.fishbowlDataList[0];
        // The durations are scaled, not set, so they stay in proportion to what the save holds:
        // 100 would become 70 here and 35 on the next line.
        small.propertyDataList[0].duration *= 0.7f;
        small.propertyDataList[1].duration *= 0.35f;
    }

    private void VisitPets()
    {
        Player.Click("Cell 0/Item_Btn");
        Visit<UI_FishbowlExportPopup>();
        Player.Click("Sell_Btn");
        Visit<UI_FishbowlExportPopup>("sell");
        Player.Press(Key.Escape);
        Player.Click("Keep_Btn");
        Visit<UI_FishbowlExportPopup>("keep");
        Player.Press(Key.Escape);
        // The Escape before this leaves the keep view, and this one the popup, so that cell 1 can
        // be reached.
        Player.Press(Key.Escape);

        Player.Click("Cell 1/Item_Btn");
        Visit<UI_FishbowlGrowthPopup>();
        Player.Click("UI_FishbowlGrowthPopup/Text_Btn");
        Visit<UI_ConfirmIconPopup>("boost");
        Player.Press(Key.Escape);
    }

    private void VisitMachines()
    {
        Player.Click("Manage_Btn");
        Visit<UI_FishbowlPropertyManagePopup>();
        // Each string serves as a node's name and, in lower case, as the picture's suffix.
        foreach (var property in (string[])["Oxygen", "Temperature"])
        {
            Player.Click($"UI_FishbowlPropertyManagePopup/{property}/Text_Btn");
            Player.Click("Machine");
            Visit<UI_FishbowlPropertyManagePopup>(property.ToLowerInvariant());
            Player.Press(Key.Escape);
        }

        // The Escape in the loop leaves only the property's view; this one closes the popup.
        Player.Press(Key.Escape);
    }
}
