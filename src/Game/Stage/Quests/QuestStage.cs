using Velmo.Art.Effects;

namespace Velmo.Game.Stage;

/// <summary>The visitor's bubble, and the icons that the daily quests and the visitor's quests share.</summary>
internal static class QuestStage
{
    public static void Register(ResourceLibrary resources)
    {
        resources.RegisterFolder($"{IconUtils.DAILY_QUEST_ICON_PATH}/", BorrowedIcon);
        resources.RegisterFolder($"{IconUtils.FRIEND_VISIT_ICON_PATH}/", name => Sprite.Find($"{IconUtils.DAILY_QUEST_ICON_PATH}/{name}"));
    }

    public static FriendVisitHandler Visits()
    {
        var bubble = BubbleStage.Tappable(Bubbles.Visitor(), new FriendVisitBubble());
        bubble.Node.SetActive(false);
        return new FriendVisitHandler(bubble).Placed(bubble.Node);
    }

    /// <summary>A quest shows the thing that the player is to look for, if that has a picture. The rest are drawings.</summary>
    private static Sprite? BorrowedIcon(string name) => name switch
    {
        "quest_advert" => Icons.Advert,
        "quest_ruby" => Icons.Ruby,
        "quest_lucky_box" => IconUtils.AdReward.GetSprite("lucky_box"),
        "quest_love_bottle" => IconUtils.AdReward.GetSprite("love_bottle"),
        "quest_costume" => Icons.Menu(eMenuType.Actor),
        "quest_coral" => Icons.Menu(eMenuType.Coral),
        "quest_photo" => Icons.Menu(eMenuType.Camera),
        "quest_fishbowl" => Icons.Menu(eMenuType.Fishbowl),
        _ => Sprite.Find($"{IconUtils.SKILL_ICON_PATH}/{name}"),
    };
}
