namespace Velmo.Playtest;

/// <summary>Stages of a player's life, as edits for <see cref="Player.WithSave"/>.</summary>
public static class Saves
{
    /// <summary>Has just finished the tutorial and seen today's greetings: level 3, one coral, one fish.</summary>
    public static void Graduate(UserData user)
    {
        user.tutorial.intro = true;
        user.tutorial.step = GameMgr.MAX_TUTORIAL_STEP;
        user.account.Login();
        user.attendanceReward.CheckForceOpenPopup();
        user.actor.Avatar.level = 3;
        user.commune.LevelUp(out _);
        GrowCorals(user, count: 1, level: 1, researchLevel: 0);
        Own(user, UserFriendData.FIRST_FRIEND_IDX, count: 1);
    }

    /// <summary>A few days in: every menu is open, and there is still plenty to unlock.</summary>
    public static void Regular(UserData user)
    {
        Graduate(user);
        Advance(user, level: 300, corals: 8, kinds: 20, copies: 2);
    }

    /// <summary>Months in: the whole reef, and most of the ordinary creatures.</summary>
    public static void Veteran(UserData user)
    {
        Graduate(user);
        Advance(user, level: 3000, corals: int.MaxValue, kinds: 60, copies: 2);
    }

    /// <summary>More of every currency than a journey can spend.</summary>
    public static void Rich(UserData user)
    {
        const long PLENTY = 9_000;
        user.wallet.moonpiece = Formula.CharacterNextCost() * 1e9f;
        user.wallet.heart = Formula.CommuneNextCost() * 1e9f;
        (user.wallet.ruby, user.wallet.shell) = (10 * PLENTY, 10 * PLENTY);
        user.exploration.AddItem(eRewardType.Cube_A, (int)PLENTY);
    }

    /// <summary>Keeps shoals that are ready to grow, and pets at every stage in both bowls.</summary>
    public static void Collector(UserData user)
    {
        const int SHOALS = 3;
        foreach (var row in Tables.GroupFriend.TableRowDataList.Take(SHOALS))
        {
            OwnShoal(user, row.Index, level: 1);
            user.groupFriend.AddPiece(row.Index, SHOALS * UserGroupFriendData.PIECES_PER_LEVEL);
        }

        foreach (var bowl in Tables.FriendPet.TableRowDataList.GroupBy(row => row.PetPlaceType))
        {
            foreach (var (row, level) in bowl.Zip([eFriendPetLevelType.Adult_1, eFriendPetLevelType.Juvenile_1, eFriendPetLevelType.Egg]))
            {
                RaisePet(user, row.Index, level, share: 1f);
            }
        }
    }

    /// <summary>Unlocks an ordinary creature and puts copies of it in the tank.</summary>
    public static void Own(UserData user, int idx, int count)
    {
        if (!user.friend.friendUnlock.unlockIdxList.Contains(idx))
        {
            user.friend.friendUnlock.unlockIdxList.Add(idx);
        }

        while (user.friend.GetFriendCount(idx) < count)
        {
            user.friend.IncreaseFriendCreationCount(idx);
            user.friend.AddFriend(idx);
            user.tank.AddFriend(idx, null);
        }
    }

    /// <summary>Puts a pet in the next slot of the bowl that suits it, with a share of its stage's growth behind it.</summary>
    public static FriendPetData RaisePet(UserData user, int idx, eFriendPetLevelType level, float share)
    {
        var row = Tables.FriendPet[idx] ?? throw new PlaytestException($"{idx} is no pet.");
        var bowl = user.friendPet.fishbowlDataList.First(bowl => bowl.FishbowlType == row.PetPlaceType);
        var pet =
            new FriendPetData(bowl.friendPetDataList.Count + 1, idx) { level = level, growthPoint = share * row.GetGrowthGrade(level) };
        bowl.friendPetDataList.Add(pet);
        bowl.lastUpdateTime = TimeMgr.Instance.CurrentTimeUtc;
        return pet;
    }

    /// <summary>Grants a shoal at a level, and gives it a slot in the tank.</summary>
    public static void OwnShoal(UserData user, int idx, int level)
    {
        user.groupFriend.groupFriendDataList.Add(new GroupFriendData { idx = idx, level = level });
        user.tank.SetGroupFriend(idx);
    }

    private static void Advance(UserData user, int level, int corals, int kinds, int copies)
    {
        user.actor.Avatar.level = level;
        GrowCorals(user, corals, level: 25, researchLevel: 4);
        foreach (var skill in Tables.Skill.TableRowDataList.Where(row => row.UnlockLevel <= level))
        {
            user.skill.Unlock(skill.Index);
        }

        while (user.commune.communeLevel < kinds && !user.commune.IsMaxLevel)
        {
            user.commune.LevelUp(out _);
        }

        foreach (var row in Tables.Friend.TableRowDataList.Where(row => row is { IsHidden: false, IsPackage: false }).Take(kinds))
        {
            Own(user, row.Index, row.IsCreationLimit ? Math.Min(copies, row.CreationLimitCount) : copies);
        }

        // A visit is under way already: a new one would greet the player and take the camera with it.
        user.friendVisit.Initialize(
            Tables.FriendVisit.TableRowDataList[0].FriendIdx,
            [.. Tables.FriendVisitQuest.TableRowDataList.Take(FriendVisitHandler.QUEST_COUNT).Select(row => row.Index)]);
    }

    private static void GrowCorals(UserData user, int count, int level, int researchLevel) =>
        user.coral.coralDataList =
        [
            .. Tables.Coral.TableRowDataList.Take(count)
                .Select(row => new CoralData { idx = row.Index, level = level, researchLevel = researchLevel }),
        ];
}
