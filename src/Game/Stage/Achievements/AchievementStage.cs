/*
 * Resolves an achievement's picture from the part of its resource path that follows the folder's
 * "achievement_" prefix, so a path ending in "achievement_level" gets the actor menu's icon. A
 * subject without an arm in the switch yields null, so a new one needs its arm here.
 */
namespace Velmo.Game.Stage;

/// <summary>An achievement wears the picture by which the player already knows what it counts.</summary>
internal static class AchievementStage
{
    public static void Register(ResourceLibrary resources) =>
        resources.RegisterFolder($"{IconUtils.ACHIEVEMENT_ICON_PATH}/achievement_", Icon);

    private static Sprite? Icon(string subject) => subject switch
    {
        "level" => Icons.Menu(eMenuType.Actor),
        "research" => Icons.Menu(eMenuType.Coral),
        "friends" => Icons.Menu(eMenuType.Fish),
        "video" => Icons.Menu(eMenuType.Camera),
        "weather" => Icons.Menu(eMenuType.Environment),
        "moonpiece" => Icons.Moonpiece,
        "heart" => Icons.Heart,
        "skill" => Icons.Star,
        "advert" => Icons.Advert,
        "box" => Icons.Common("box2"),
        "shoal" => Icons.Common("icon_shoal"),
        _ => null,
    };
}
