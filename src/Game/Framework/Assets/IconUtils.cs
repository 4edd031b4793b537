/*
 * Builds a resource path from a folder and an icon name and looks the sprite up, trying the sample
 * icon when there is none. Most kinds of icon use a Category, which holds one fixed folder, while
 * costumes go through ActorItem, which picks the folder by slot. Both end in Get, so the fallback
 * lives in one place.
 */
namespace Quorbelin.Framework;

/// <summary>Turns the bare icon name of a table row into its picture. A missing picture shows as the sample icon.</summary>
public static class IconUtils
{
    public const string ACTOR_ICON_PATH = "UI/Icons/Actor";
    /// <summary>
    /// Has no Category of its own, because ActorItem puts a slot folder between this path and the
    /// icon name.
    /// </summary>
    public const string ACTOR_ITEM_ICON_PATH = "UI/Icons/ActorItem";
    public const string COMMUNE_ICON_PATH = "UI/Icons/Commune";
    public const string CORAL_ICON_PATH = "UI/Icons/Coral";
    public const string FRIEND_ICON_PATH = "UI/Icons/Friend";
    public const string FRIEND_VISIT_ICON_PATH = "UI/Icons/FriendVisit";
    public const string FRIEND_PET_ICON_PATH = "UI/Icons/FriendPet";
    public const string GROUP_FRIEND_ICON_PATH = "UI/Icons/GroupFriend";
    public const string TANK_ITEM_ICON_PATH = "UI/Icons/TankItem";
    public const string SKILL_ICON_PATH = "UI/Icons/Skill";
    public const string ACHIEVEMENT_ICON_PATH = "UI/Icons/Achievement";
    public const string SHOP_ICON_PATH = "UI/Icons/Shop";
    public const string CAMERA_FILTER_ICON_PATH = "UI/Icons/CameraFilter";
    public const string ADREWARD_ICON_PATH = "UI/Icons/AdReward";
    public const string DAILY_REWARD_ICON_PATH = "UI/Icons/DailyReward";
    public const string WEATHER_ITEM_ICON_PATH = "UI/Icons/WeatherItem";
    public const string LOG_PATH = "UI/Icons/Log";
    public const string DAILY_QUEST_ICON_PATH = "UI/Icons/DailyQuest";

    /// <summary>
    /// Lies directly under the icon root, outside the category folders.
    /// </summary>
    private const string SAMPLE_ICON_PATH = "UI/Icons/icon_sample";

    /// <summary>
    /// A new kind of icon needs a folder constant above and a Category here.
    /// </summary>
    public static readonly Category Actor = new(ACTOR_ICON_PATH);
    public static readonly Category Commune = new(COMMUNE_ICON_PATH);
    public static readonly Category Coral = new(CORAL_ICON_PATH);
    public static readonly Category Friend = new(FRIEND_ICON_PATH);
    public static readonly Category FriendVisit = new(FRIEND_VISIT_ICON_PATH);
    public static readonly Category FriendPet = new(FRIEND_PET_ICON_PATH);
    public static readonly Category GroupFriend = new(GROUP_FRIEND_ICON_PATH);
    public static readonly Category TankItem = new(TANK_ITEM_ICON_PATH);
    public static readonly Category Skill = new(SKILL_ICON_PATH);
    public static readonly Category Achievement = new(ACHIEVEMENT_ICON_PATH);
    public static readonly Category Shop = new(SHOP_ICON_PATH);
    public static readonly Category CameraFilter = new(CAMERA_FILTER_ICON_PATH);
    public static readonly Category AdReward = new(ADREWARD_ICON_PATH);
    public static readonly Category DailyReward = new(DAILY_REWARD_ICON_PATH);
    public static readonly Category WeatherItem = new(WEATHER_ITEM_ICON_PATH);
    public static readonly Category Log = new(LOG_PATH);
    public static readonly Category DailyQuest = new(DAILY_QUEST_ICON_PATH);

    /// <summary>
    /// Takes the whole path, folder included. The result is null only when the sample icon cannot
    /// be found either.
    /// </summary>
    public static Sprite? Get(string resourcesPath) => Sprite.Find(resourcesPath) ?? Sprite.Find(SAMPLE_ICON_PATH);

    /// <summary>One folder of icons.</summary>
    public sealed class Category(string folder)
    {
        /// <summary>
        /// A null name becomes empty text, so for corals the path is "UI/Icons/Coral/"; if no
        /// sprite has that path, the sample icon is tried.
        /// </summary>
        public Sprite? GetSprite(string? iconName) => Get($"{folder}/{iconName}");
    }

    /// <summary>Costume icons have a folder for each slot, except that all accessories share one.</summary>
    public static class ActorItem
    {
        /// <summary>
        /// The slot's enum name becomes the folder, as in "UI/Icons/ActorItem/Hair/" plus the icon
        /// name, so renaming Hair, Cape or Body moves the lookup. Accessories are matched by
        /// numeric range, so a new slot must lie between Acc and Acc_Nose to use the shared folder.
        /// Any other type gives null without trying the sample icon.
        /// </summary>
        public static Sprite? GetSprite(ePartsType partsType, string? iconName) => partsType switch
        {
            ePartsType.Hair or ePartsType.Cape or ePartsType.Body => Get($"{ACTOR_ITEM_ICON_PATH}/{partsType}/{iconName}"),
            >= ePartsType.Acc and <= ePartsType.Acc_Nose => Get($"{ACTOR_ITEM_ICON_PATH}/Acc/{iconName}"),
            _ => null,
        };
    }
}
