namespace Velmo.Game.Stage;

/// <summary>An achievement wears the picture by which the player already knows what it counts.</summary>
internal static class AchievementStage
{
    public static void Register(ResourceLibrary resources) => resources.RegisterFolder($"{IconUtils.ACHIEVEMENT_ICON_PATH}/achievement_", Icon);

    private static Sprite? Icon(string subject) => subject switch
    {
        "level" => Icons.Menu((int)eMenuType.Actor - 1),
        "research" => Icons.Menu((int)eMenuType.Coral - 1),
        "friends" => Icons.Menu((int)eMenuType.Fish - 1),
        "video" => Icons.Menu((int)eMenuType.Camera - 1),
        "weather" => Icons.Menu((int)eMenuType.Environment - 1),
        "moonpiece" => Icons.Moonpiece,
        "heart" => Icons.Heart,
        "skill" => Icons.Star,
        "advert" => Icons.Advert,
        "box" => Icons.Common("box2"),
        "shoal" => Icons.Common("icon_shoal"),
        _ => null,
    };
}
