namespace Velmo.Game.Tests.Tables;

/// <summary>The views and lookups of the tables, on small files of their own.</summary>
public sealed class TableLookupTests : GameFixture
{
    private static TableMgr Tables => TableMgr.Instance;

    [Fact]
    public void BandsStartAtTheirLevelAndFallBackToTheFirst()
    {
        Load("actor_balance", "[{index:1,start_level:1},{index:2,start_level:10},{index:3,start_level:50}]");
        Load("coral_balance", "[{index:1,balance_tier:1,start_level:1},{index:2,balance_tier:3,start_level:10}]");
        Load("commune_balance", "[{index:1,commune_level:5}]");
        Load("friend_balance", "[{index:1,friend_count:10},{index:2,friend_count:20}]");

        Assert.Equal([1, 1, 2, 2, 3], new[] { 0, 9, 10, 49, 500 }.Select(level => Tables.ActorBalance.Find(level)!.Index));
        Assert.Equal([2, 1, 1], new[] { (3, 12), (3, 9), (4, 12) }.Select(key => Tables.CoralBalance.Find(key.Item1, key.Item2)!.Index));
        Assert.Null(Tables.CommuneBalance.Find(3));
        Assert.Equal([1, 2, 2], new[] { 10, 11, 1000 }.Select(count => Tables.FriendBalance.Find(count)!.Index));
    }

    [Theory]
    [InlineData("VISIBLE", "VISIBLE", false, false)]
    [InlineData("VISIBLE", "HIDDEN", false, true)]
    [InlineData("HIDDEN", "HIDDEN", true, true)]
    public void HiddenConditionsHideACreature(string first, string second, bool isHidden, bool isSilhouette)
    {
        Load("friend", "[{index:1,min_distance:0.05,commune_action_list_1:11,commune_action_list_2:19},{index:2}]");
        Load("friend_unlock_condition",
            $$"""[{index:1,unlock_friend_idx:1,visible_type:"{{first}}"},{index:2,unlock_friend_idx:1,visible_type:"{{second}}"}]""");

        FriendTableRowData row = Tables.Friend[1]!;
        Assert.Equal((isHidden, isSilhouette, 19, 0.1f), (row.IsHidden, row.IsSilhouette, row.SpecialCommuneIdx, row.MinDistance));
        Assert.Equal((true, false), (Tables.Friend[2]!.IsHidden, Tables.Friend[2]!.IsSilhouette));
    }

    [Fact]
    public void APetsStagesKeepTheirPlacesWhenOneIsSkipped()
    {
        Load("friend_pet", "[{index:1,level_list_1:1,level_list_2:21,size_list_1:2,size_list_2:3,size_list_3:4,size_list_4:5}]");

        FriendPetTableRowData pet = Tables.FriendPet[1]!;
        Assert.Equal(eFriendPetLevelType.Adult_1, pet.GetNextLevelType(eFriendPetLevelType.Egg));
        Assert.Equal(eFriendPetLevelType.Adult_1, pet.GetNextLevelType(eFriendPetLevelType.Adult_1));
        Assert.Equal(eFriendPetLevelType.Egg, pet.GetNextLevelType(eFriendPetLevelType.Juvenile_2));
        Assert.Equal((5, 1), (pet.GetSize(eFriendPetLevelType.Adult_1), pet.GetSize(eFriendPetLevelType.Adult_2)));
        Assert.Equal("", pet.GetResourcesPath(eFriendPetLevelType.Egg));
    }

    [Fact]
    public void OnlyTheCoralBonusLooksAtItsTarget()
    {
        Load("group_friend", "[{index:1,effect_type:1,target_idx:4},{index:2,effect_type:1,target_idx:3},{index:3,effect_type:5}]");

        Assert.Equal(2, Tables.GroupFriend.Find(eGroupFriendEffectType.INCREASE_CORAL_MOONPIECE, 3)?.Index);
        Assert.Null(Tables.GroupFriend.Find(eGroupFriendEffectType.INCREASE_CORAL_MOONPIECE));
        Assert.Equal(3, Tables.GroupFriend.Find(eGroupFriendEffectType.INCREASE_ALL_MOONPIECE, 3)?.Index);
    }

    [Fact]
    public void ARunningSkillGainsTheDifferenceInDurationExceptAtTheLastLevel()
    {
        int[] durations = [600, 900, 800, 1200, 1500];
        Load("skill_upgrade",
            $"[{string.Join(',', durations.Select((d, i) => $"{{index:{i},skill_index:1,level:{i + 1},duration:{d}}}"))}]");

        Assert.Equal([0, 300, 0, 400, 0], Enumerable.Range(1, 5).Select(level => Tables.SkillUpgrade.GetIncreaseDurationTime(1, level)));
    }

    [Fact]
    public void LinksAreRebuiltWhenTheTablesAreLoadedAgain()
    {
        Load("cube_event_creation", "[{index:1,event_idx:1,friend_idx:8},{index:2,event_idx:2,friend_idx:9},{index:3,event_idx:3}]");
        Load("cube_event", "[{index:1},{index:2,is_live:1},{index:3,is_live:1}]");
        Assert.Equal(9, Assert.Single(Tables.EventCreation.AvailableTableRowDataList).FriendIdx);

        Load("cube_event", "[]");
        Assert.Empty(Tables.EventCreation.AvailableTableRowDataList);
        Assert.NotNull(Tables.EventCreation.FindByFriendIdx(8));
    }

    private void Load(string table, string json)
    {
        Runtime.Resources.Register($"Table/Game/{table}", json);
        Tables.Initialize();
    }
}
