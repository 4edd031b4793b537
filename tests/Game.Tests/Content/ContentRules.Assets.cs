/*
 * Checks that the icons, models and schools named in the game tables can really be found. The
 * rules go through the lookups for icons, templates and skies, and hand a predicate and a message
 * to RequireAll, RequireRows or Require. CheckIcons and CheckModels do not depend on each other
 * and keep no state between them.
 */
using Velmo.Art.Creatures;

namespace Velmo.Game.Tests.Content;

// The icons, models and schools that the rows name. A missing one fails in silence: the fallback icon shows, or nothing does.
internal sealed partial class ContentRules
{
    /// <summary>
    /// Loads the template without calling it, so this shows that the path leads to one, not that
    /// building from it works.
    /// </summary>
    private static bool IsTemplate(string path) => Runtime.Current.Resources.Load<Template>(path) is not null;

    private static bool IsSky(string path) => Runtime.Current.Resources.Load<Sky>(path) is not null;

    /// <summary>
    /// An unknown name can yield the fallback icon, so a sprite that is not null proves nothing
    /// until it is told apart from that one.
    /// </summary>
    private static bool IsIcon(Sprite? icon) => icon is not null && icon != IconUtils.Get("");

    /// <summary>
    /// The function picks the column to test, so a table with several icon columns gets one call
    /// for each.
    /// </summary>
    private void RequireIcons<TRow>(GameTable<TRow> table, IconUtils.Category folder, Func<TRow, string> name)
        where TRow : TableRowData<TRow>, new() =>
        RequireAll(table, row => IsIcon(folder.GetSprite(name(row))), "has its icon");

    private void CheckIcons()
    {
        RequireIcons(Tables.Achievement, IconUtils.Achievement, row => row.Icon);
        RequireIcons(Tables.Actor, IconUtils.Actor, row => row.Icon);
        RequireIcons(Tables.AdReward, IconUtils.AdReward, row => row.Icon);
        RequireIcons(Tables.Camera, IconUtils.CameraFilter, row => row.Icon);
        RequireIcons(Tables.Commune, IconUtils.Commune, row => row.IconActivate);
        RequireIcons(Tables.Commune, IconUtils.Commune, row => row.IconDeactivate);
        RequireIcons(Tables.Coral, IconUtils.Coral, row => row.Icon);
        RequireIcons(Tables.DailyQuest, IconUtils.DailyQuest, row => row.Icon);
        RequireIcons(Tables.Friend, IconUtils.Friend, row => row.Icon);
        RequireIcons(Tables.FriendVisitQuest, IconUtils.FriendVisit, row => row.VisitQuestIcon);
        RequireIcons(Tables.GroupFriend, IconUtils.GroupFriend, row => row.Icon);
        RequireIcons(Tables.Shop, IconUtils.Shop, row => row.Icon);
        RequireIcons(Tables.Skill, IconUtils.Skill, row => row.Icon);
        // A skill's icon is looked up in two folders, its own and that of the log, so it has to
        // exist in both; IconLog is a further name in the log's folder.
        RequireIcons(Tables.Skill, IconUtils.Log, row => row.Icon);
        RequireIcons(Tables.Skill, IconUtils.Log, row => row.IconLog);
        RequireIcons(Tables.WeatherItem, IconUtils.WeatherItem, row => row.Icon);
        // The sprite depends on the part's type as well as its name, which RequireIcons cannot
        // pass on.
        RequireAll(Tables.ActorItem, row => IsIcon(IconUtils.ActorItem.GetSprite(row.PartsType, row.Icon)), "has its icon");
        RequireAll(Tables.FriendPet, row => row.IconList.Select(IconUtils.FriendPet.GetSprite).All(IsIcon), "has each stage's icon");
    }

    private void CheckModels()
    {
        RequireAll(Tables.Friend, row => IsTemplate(row.ResourcePath), "has its model");
        // Corals are found by key in their own list and not by a template path.
        RequireAll(Tables.Coral, row => Velmo.Art.Scenery.Corals.Find(row.Resource) is not null, "has its model");
        RequireAll(Tables.ActorItem, row => IsTemplate(row.ResourcePath), "has its model");
        RequireAll(Tables.FriendPet, row => row.LevelList.Select(row.GetResourcesPath).All(IsTemplate), "has each stage's model");
        RequireAll(Tables.FriendPetManagement, row => IsTemplate(FishbowlHandler.TEMPLATE_FOLDER + row.TemplateName), "has its model");
        RequireAll(Tables.GroupFriend,
            row => IsTemplate(row.ResourceBundlePath) && IsTemplate(row.ResourceContainerPath), "has its models");
        // A weather of the COLOR category names a sky; the other categories name a template, so
        // the category decides which kind of resource has to load.
        RequireAll(Tables.WeatherItem,
            row => row.Category == eWeatherItemType.COLOR ? IsSky(row.ResourcePath) : IsTemplate(row.ResourcePath), "has its look");
        // These two friends are held to opposite rules: the first one may not breach, and 109171
        // has to. A friend that Bestiary does not know matches neither pattern and so fails.
        RequireRows(Tables.Friend, row => Bestiary.Find(row.Resource) is { Breaches: false }, UserFriendData.FIRST_FRIEND_IDX);
        RequireRows(Tables.Friend, row => Bestiary.Find(row.Resource) is { Breaches: true }, 109171);

        // A template is a function, so it is loaded and then called to build the area, whose
        // school nodes are gathered by name. Inactive ones count too, and the names have to match
        // exactly, including case.
        Node area = Runtime.Current.Resources.Load<Template>(FriendHandler.PATH)!();
        HashSet<string> schools = [.. area.GetAllInChildren<SchoolController>(includeInactive: true).Select(school => school.Node.Name)];
        RequireAll(Tables.Friend, row => schools.Contains(row.SchoolControllerName), "has its school");
        Require(schools.Contains("school_avatar"), "the avatar has her school");
    }
}
