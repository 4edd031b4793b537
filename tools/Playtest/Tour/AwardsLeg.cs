/*
 * Pictures the achievement scene's tabs, then goes on through Collection_Btn to the friend
 * collection, its list and one creature's popup.
 */
namespace Velmo.Playtest;

internal sealed class AwardsLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Regular).EnterTank().OpenMenu(eMenuType.Achievement);
        // The button is held, not clicked, and the 3 s afterwards let what it starts play out
        // before the picture.
        Player.Hold("Cell 0/UI_ButtonItem", seconds: 1.8f);
        Player.Wait(3f);
        Visit<UI_AchievementScene>();

        Player.Click("UI_AchievementScene/Header/UI_ToggleItem (1)");
        Visit<UI_AchievementScene>("friendship");
        Player.Click("UI_CommuneAchievementContainer/UI_ToggleItem (2)");
        Visit<UI_AchievementScene>("shoals");
        Player.Click("UI_AchievementScene/Header/UI_ToggleItem (2)");
        Visit<UI_AchievementScene>("pets");

        Player.Click("Collection_Btn");
        Visit<UI_FriendCollectionScene>();
        Player.Click("More_Btn");
        Visit<UI_FriendCollectionScene>("list");
        // Index 2 needs at least three items in the list.
        Player.Click(Player.All<UI_FriendListItem>()[2]);
        Visit<UI_CollectionPopup>();
    }
}
