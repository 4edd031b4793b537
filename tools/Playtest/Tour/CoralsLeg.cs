namespace Velmo.Playtest;

/// <summary>The coral screen with grown, offered and locked cards, and the card of a new coral.</summary>
internal sealed class CoralsLeg : TourLeg
{
    protected override void Walk()
    {
        Player.WithSave(Saves.Regular, Saves.Rich, user => user.wallet.heart = 0, user => user.coral.coralDataList.RemoveRange(5, 3))
            .EnterTank();
        Player.Click("UI_MenuItem (2)");
        Visit<UI_CoralScene>();
        Player.Click("UI_ListSmallContainer/Cell 12");
        Visit<UI_CoralScene>("locked");
        Player.Click("UI_ListSmallContainer/Cell 4");
        Visit<UI_CoralScene>("offer");
        Player.Click("UI_CoralContainer/Cell 5/Unlock_Btn");
        Player.Wait(2f);
        Visit<UI_FriendCreatePopup>("coral");
    }
}
