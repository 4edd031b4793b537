namespace Velmo.Game.World;

/// <summary>The bubble over a visitor, which opens its quests.</summary>
public sealed class FriendVisitBubble : Bubble
{
    public override void OnTouched()
    {
        if (!GameMgr.Instance.IsActorControlMode && UIMgr.Instance.GetScene<UI_MainScene>() is not null)
        {
            UIMgr.Instance.Create<UI_SurpriseFriendPopup>(new UI_SurpriseFriendPopupParam());
        }
    }
}
