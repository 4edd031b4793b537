namespace Velmo.Game.Data;

/// <summary>Owns the game's static tables, which are read from <c>assets/Table/Game</c> at start.</summary>
public sealed class TableMgr : TableMgr<TableMgr>
{
    private readonly List<IGameTable> m_loadedTables = [];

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
        m_loadedTables.Clear();
        Read(Actor, "actor");
        Read(ActorBalance, "actor_balance");
        Read(ActorItem, "actor_item");
        Read(ActorItemUnlockCondition, "actor_item_unlock_condition");
        Read(ActorSkinColor, "actor_skin_color");
        Read(ActorAttribution, "actor_attribution");
        Read(Friend, "friend");
        Read(FriendAnimation, "friend_animation");
        Read(FriendBalance, "friend_balance");
        Read(FriendBalanceBonus, "friend_balance_bonus");
        Read(FriendUnlockCondition, "friend_unlock_condition");
        Read(FriendVisit, "friend_visit");
        Read(FriendVisitQuest, "friend_visit_quest");
        Read(FriendCreationGuide, "friend_creation_guide");
        Read(FriendPet, "friend_pet");
        Read(FriendPetManagement, "friend_pet_management");
        Read(FriendPetManagementProperty, "friend_pet_management_property");
        Read(Coral, "coral");
        Read(CoralBalance, "coral_balance");
        Read(GroupFriend, "group_friend");
        Read(GroupFriendLeveling, "group_friend_leveling");
        Read(Commune, "commune");
        Read(CommuneBalance, "commune_balance");
        Read(CommuneUnlockLevel, "commune_unlock_level");
        Read(Skill, "skill");
        Read(SkillUpgrade, "skill_upgrade");
        Read(Achievement, "achievement");
        Read(AchievementReward, "achievement_reward");
        Read(Shop, "shop");
        Read(ShopPackageReward, "shop_package_reward");
        Read(ShopGachaList, "shop_gacha_list");
        Read(ShopGachaQuantity, "shop_gacha_quantity");
        Read(AdReward, "ad_reward");
        Read(OfflineReward, "offline_reward");
        Read(Camera, "camera");
        Read(AttendanceReward, "attendance_reward");
        Read(WeatherItem, "weather_item");
        Read(WeatherPieceGachaQuantity, "weather_piece_gacha_quantity");
        Read(WeatherGachaReward, "weather_gacha_reward");
        Read(Event, "cube_event");
        Read(EventCreation, "cube_event_creation");
        Read(EventUnlockCondition, "cube_event_unlock_condition");
        Read(DailyQuest, "daily_quest");
        PreProcess();
        PostProcess();
    }

    private void Read<TRow>(GameTable<TRow> table, string fileName)
        where TRow : TableRowData<TRow>, new()
    {
        Load(table, fileName);
        m_loadedTables.Add(table);
    }

    private void PreProcess() => m_loadedTables.ForEach(table => table.PreProcess());

    private void PostProcess()
    {
        Friend.PostProcess();
        EventCreation.PostProcess();
    }
}
