/*
 * Takes two saves through the golem's popup. The first opens the panels, sends the golem
 * searching, and meets the anglerfish while the search is on. VisitAsOwner then quits and enters
 * the tank with another save, where a package from the shop leads to the bonus view.
 */
namespace Velmo.Playtest;

/// <summary>The golem's popup in each of its states, with a run and the anglerfish in between.</summary>
public sealed class ExplorationLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Graduate, user => (user.wallet.adsCoupon, user.wallet.moonpiece) = (3, 900_000)).EnterTank();
        Player.Wait(3f);
        Player.Picture("golem-resting");
        Player.OpenExploration();
        Visit<UI_ExplorationPopup>();
        VisitPanel("Question_Btn", "help");
        VisitPanel("Item_Btn", "limit");

        Player.Search("Free_Btn");
        Player.Wait(2.5f);
        Player.Picture("golem-searching");

        Player.OpenExploration();
        Player.Click("Trial");
        Player.Wait(1.2f);
        // Taken before Visit, whose 0.8 s wait would let the arrival go by.
        Player.Picture("anglerfish-arriving");
        Visit<UI_ExplorationPopup>("trial");
        Player.Click("Close_Btn");
        Player.Click("UI_NoticeAngler");
        Player.Wait(4f);
        // The creature itself is clicked here, so it has to be in the tank by now; the notice and
        // the 4 s before this see to that.
        Player.Click(GameMgr.Instance.ExplorationHandler.Anglerfish);
        Visit<UI_ActivityPopup>("anglerfish");
        Player.CloseAll();

        VisitAsOwner();
    }

    private void VisitPanel(string button, string view)
    {
        Player.Click(button);
        Visit<UI_ExplorationPopup>(view);
        // Ok_Btn leaves the golem's popup open, so the next panel can be opened from it.
        Player.Click("Ok_Btn");
    }

    private void VisitAsOwner()
    {
        Player.Quit();
        Player.WithSave(Saves.Regular, Saves.Rich).EnterTank();
        Player.Wait(3f);
        Player.Picture("cubes-grown-reef");
        Player.OpenShop(eShopMenuType.Special);
        Player.TakePackage(ExplorationAnglerfishData.PACKAGE_IDX);
        Player.Click("UI_ConfirmIconPopup/UI_ButtonItem");
        Visit<UI_ExplorationPopup>("bonus");
        Player.Click("Bonus_Btn");
        Visit<UI_ConfirmIconPopup>("bonus");
    }
}
