/*
 * Creates the game's tables and fills them in three passes. Initialize first reads the files
 * through ForEachFile and Read, then runs PreProcess on the tables that Read collected in
 * m_loadedTables, and last runs PostProcess for the tables that need the others' views. Rows and
 * tables look each other up through this manager's Instance, so lookups give useful results only
 * once Initialize has finished. Rehearse walks the same list of files on a separate manager and
 * keeps nothing.
 */
namespace Velmo.Game.Data;

/// <summary>Owns the game's static tables, which are read from <c>assets/Table/Game</c> at start.</summary>
public sealed class TableMgr : TableMgr<TableMgr>
{
    /// <summary>
    /// Filled by Read in the order of ForEachFile, which makes it the order in which PreProcess
    /// runs.
    /// </summary>
    private readonly List<IGameTable> m_loadedTables = [];

    /// <summary>
    /// The tables are created empty and never replaced: Initialize refills the same objects. A
    /// reference to a table therefore stays good after a reload, but a row list taken from it
    /// earlier does not follow, because PreProcess builds a new one.
    /// </summary>
    public ActorTable Actor { get; } = new();

    public ActorBalanceTable ActorBalance { get; } = new();

    public ActorItemTable ActorItem { get; } = new();

    public ActorItemUnlockConditionTable ActorItemUnlockCondition { get; } = new();

    public ActorSkinColorTable ActorSkinColor { get; } = new();

    public ActorAttributionTable ActorAttribution { get; } = new();

    public FriendTable Friend { get; } = new();

    public FriendAnimationTable FriendAnimation { get; } = new();

    public FriendBalanceTable FriendBalance { get; } = new();

    public FriendBalanceBonusTable FriendBalanceBonus { get; } = new();

    public FriendUnlockConditionTable FriendUnlockCondition { get; } = new();

    public FriendVisitTable FriendVisit { get; } = new();

    public FriendVisitQuestTable FriendVisitQuest { get; } = new();

    public FriendCreationGuideTable FriendCreationGuide { get; } = new();

    public FriendPetTable FriendPet { get; } = new();

    public FriendPetManagementTable FriendPetManagement { get; } = new();

    public FriendPetManagementPropertyTable FriendPetManagementProperty { get; } = new();

    public CoralTable Coral { get; } = new();

    public CoralBalanceTable CoralBalance { get; } = new();

    public GroupFriendTable GroupFriend { get; } = new();

    public GroupFriendLevelingTable GroupFriendLeveling { get; } = new();

    public CommuneTable Commune { get; } = new();

    public CommuneBalanceTable CommuneBalance { get; } = new();

    public CommuneUnlockLevelTable CommuneUnlockLevel { get; } = new();

    public SkillTable Skill { get; } = new();

    public SkillUpgradeTable SkillUpgrade { get; } = new();

    public AchievementTable Achievement { get; } = new();

    public AchievementRewardTable AchievementReward { get; } = new();

    public ShopTable Shop { get; } = new();

    public ShopPackageRewardTable ShopPackageReward { get; } = new();

    public ShopGachaListTable ShopGachaList { get; } = new();

    public ShopGachaQuantityTable ShopGachaQuantity { get; } = new();

    public AdRewardTable AdReward { get; } = new();

    public OfflineRewardTable OfflineReward { get; } = new();

    public CameraTable Camera { get; } = new();

    public AttendanceRewardTable AttendanceReward { get; } = new();

    public WeatherItemTable WeatherItem { get; } = new();

    public WeatherPieceGachaQuantityTable WeatherPieceGachaQuantity { get; } = new();

    public WeatherGachaRewardTable WeatherGachaReward { get; } = new();

    public EventTable Event { get; } = new();

    public EventCreationTable EventCreation { get; } = new();

    public EventUnlockConditionTable EventUnlockCondition { get; } = new();

    public DailyQuestTable DailyQuest { get; } = new();

    /// <summary>Reads every table anew, then builds the views and the links between tables.</summary>
    public void Initialize()
    {
        // Without this a second Initialize would list each table twice and build its views twice.
        m_loadedTables.Clear();
        // All files are read before any view is built, so a table's PreProcess can rely on the
        // rows of the others.
        ForEachFile(Read);
        PreProcess();
        // Must come last, since it may use views that PreProcess has only just built.
        PostProcess();
    }

    /// <summary>
    /// Reads every table file into rows that are thrown away, on any thread and with no runtime, so that the start's own reading
    /// finds every column bound to its property and the setters compiled. It took the main thread a fifth of a second cold.
    /// </summary>
    public static void Rehearse(string assetFolder) => new TableMgr().ForEachFile((table, fileName) =>
    {
        // The same path format as in Read, but the file is opened directly, so the folder and the
        // extension are added here.
        var path = Path.Combine(assetFolder, string.Format(GameTablePathFormat, fileName) + ".json");
        // A missing file is skipped, so a rehearsal without it still covers the other tables.
        if (File.Exists(path))
        {
            table.Rehearse(File.ReadAllText(path));
        }
    });

    /// <summary>
    /// The one list that pairs tables with file names, shared by Initialize and Rehearse. A new
    /// table needs both a property and a line here; without the line it stays empty and its
    /// PreProcess is not called.
    /// </summary>
    private void ForEachFile(Action<IGameTable, string> visit)
    {
        visit(Actor, "actor");
        visit(ActorBalance, "actor_balance");
        visit(ActorItem, "actor_item");
        visit(ActorItemUnlockCondition, "actor_item_unlock_condition");
        visit(ActorSkinColor, "actor_skin_color");
        visit(ActorAttribution, "actor_attribution");
        visit(Friend, "friend");
        visit(FriendAnimation, "friend_animation");
        visit(FriendBalance, "friend_balance");
        visit(FriendBalanceBonus, "friend_balance_bonus");
        visit(FriendUnlockCondition, "friend_unlock_condition");
        visit(FriendVisit, "friend_visit");
        visit(FriendVisitQuest, "friend_visit_quest");
        visit(FriendCreationGuide, "friend_creation_guide");
        visit(FriendPet, "friend_pet");
        visit(FriendPetManagement, "friend_pet_management");
        visit(FriendPetManagementProperty, "friend_pet_management_property");
        visit(Coral, "coral");
        visit(CoralBalance, "coral_balance");
        visit(GroupFriend, "group_friend");
        visit(GroupFriendLeveling, "group_friend_leveling");
        visit(Commune, "commune");
        visit(CommuneBalance, "commune_balance");
        visit(CommuneUnlockLevel, "commune_unlock_level");
        visit(Skill, "skill");
        visit(SkillUpgrade, "skill_upgrade");
        visit(Achievement, "achievement");
        visit(AchievementReward, "achievement_reward");
        visit(Shop, "shop");
        visit(ShopPackageReward, "shop_package_reward");
        visit(ShopGachaList, "shop_gacha_list");
        visit(ShopGachaQuantity, "shop_gacha_quantity");
        visit(AdReward, "ad_reward");
        visit(OfflineReward, "offline_reward");
        visit(Camera, "camera");
        visit(AttendanceReward, "attendance_reward");
        visit(WeatherItem, "weather_item");
        visit(WeatherPieceGachaQuantity, "weather_piece_gacha_quantity");
        visit(WeatherGachaReward, "weather_gacha_reward");
        // The event tables' files carry a cube_ prefix that their properties lack, so a file name
        // cannot be worked out from the property's name.
        visit(Event, "cube_event");
        visit(EventCreation, "cube_event_creation");
        visit(EventUnlockCondition, "cube_event_unlock_condition");
        visit(DailyQuest, "daily_quest");
    }

    private void Read(IGameTable table, string fileName)
    {
        // Goes through Runtime.Current, so the runtime must be in place before Initialize is
        // called. Rehearse avoids this method for that reason.
        table.LoadFromJson(Runtime.Current.Resources.LoadJson(string.Format(GameTablePathFormat, fileName)));
        // Added only after loading returns, so a table whose loading throws is not listed.
        m_loadedTables.Add(table);
    }

    /// <summary>
    /// Views are built in list order: Actor's PreProcess runs while Coral's views are still those
    /// from before this load, so it may read Coral's rows but not its views.
    /// </summary>
    private void PreProcess() => m_loadedTables.ForEach(table => table.PreProcess());

    /// <summary>
    /// A table that needs another table's views does that work in its own PostProcess and must be
    /// called here by name, as IGameTable has no such step.
    /// </summary>
    private void PostProcess()
    {
        Friend.PostProcess();
        EventCreation.PostProcess();
    }
}
