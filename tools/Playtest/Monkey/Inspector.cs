/*
 * Compares the running game with its save and with rules that play must not break, and reports
 * each finding through the player's Expect. Inspect may be called at any moment: it checks the
 * wallet and the screens each time and sweeps the whole save, all poses and all texts on every
 * tenth call. InspectAtRest compares the tank, the looks and the rates with their records, which
 * agree only on the main screen while IsShowPlaying is false. It does not test that itself, so the
 * caller must.
 */
using System.Collections;
using System.Reflection;

namespace Velmo.Playtest;

/// <summary>Checks what must hold however the game is played, and throws a <see cref="PlaytestException"/> where it does not.</summary>
internal sealed class Inspector(Player player)
{
    private const int CALLS_BETWEEN_SWEEPS = 10;

    /// <summary>
    /// Traces of a number gone wrong, or of a format placeholder that was never filled in.
    /// </summary>
    private static readonly string[] s_garbledTexts = ["NaN", "Infinity", "∞", "{0", "{1"];

    private readonly Census m_census = new();
    private int m_calls;

    /// <summary>Something is on its way into the tank, which until then differs from its record.</summary>
    public static bool IsShowPlaying =>
        Hub.FriendHandler.IsCreating || Hub.GroupFriendHandler.IsCreating || Hub.EventHandler.IsCreating || Hub.FishbowlHandler.IsCreating
        || Hub.GachaHandler.IsPlaying || Hub.WeatherHandler.GachaHandler.IsPlaying;

    private static GameMgr Hub => GameMgr.Instance;

    /// <summary>What holds at any moment.</summary>
    public void Inspect()
    {
        // Until the game is set up there is no save to read; such calls do not count towards the
        // next sweep.
        if (GameMgr.Existing is not { Initialized: true })
        {
            return;
        }

        InspectRecord(User.wallet, "wallet");
        InspectScreens();
        if (++m_calls % CALLS_BETWEEN_SWEEPS == 0)
        {
            InspectRecord(User, "user");
            InspectPoses();
            InspectTexts();
        }
    }

    /// <summary>What holds on the main screen, with no show playing.</summary>
    public void InspectAtRest()
    {
        InspectMainScreen();
        InspectTank();
        InspectLooks();
        InspectProduction();
        // The census compares with its own previous count, so its rises are counted from one
        // inspection at rest to the next. It returns null when all is well.
        var overgrown = m_census.Take(player.Runtime);
        player.Expect(overgrown is null, $"objects do not pile up, as do {overgrown}");
    }

    /// <summary>Places aside, every number in the save is a balance, a count, a level or a time: none is negative.</summary>
    private void InspectRecord(object? value, string name)
    {
        // Walks the save by reflection. Numbers are checked, lists are entered item by item, and
        // objects from UserData's namespace field by field, with the path growing on the way, as
        // in "user.tank". Strings, enums, flags and other structs match no case and are passed
        // over, which is how places escape the check. The walk keeps no note of where it has been,
        // so the records must form a tree: a reference back to an owner would never end.
        switch (value)
        {
            case BigInteger big:
                InspectRecord(big.Value, name);
                break;
            case int or long or float or double:
                var number = Convert.ToDouble(value);
                // Expect takes the rule as it should hold, hence "is not"; a balance of -3 fails
                // as "wallet is not -3".
                player.Expect(double.IsFinite(number) && number >= 0, $"{name} is not {number}");
                break;
            case IList items:
                foreach (var item in items)
                {
                    InspectRecord(item, name);
                }

                break;
            case not (null or ValueType) when value.GetType().Namespace == typeof(UserData).Namespace:
                foreach (var field in value.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public))
                {
                    InspectRecord(field.GetValue(value), $"{name}.{field.Name}");
                }

                break;
        }
    }

    private void InspectPoses()
    {
        foreach (var root in player.Runtime.Scenes.Roots)
        {
            InspectPose(root);
        }
    }

    private void InspectPose(Node node)
    {
        // One NaN or infinity in any component makes the whole sum non-finite, so a single test
        // covers all three parts. The message is put together only for a node that fails.
        if (!float.IsFinite(node.LocalPosition.LengthSquared() + node.LocalRotation.LengthSquared() + node.LocalScale.LengthSquared()))
        {
            player.Expect(false, $"{node.Path} has a pose, not {node.LocalPosition} {node.LocalRotation} {node.LocalScale}");
        }

        // A hidden node is checked itself, but its children are not.
        for (var i = 0; node.IsActive && i < node.Children.Count; i++)
        {
            InspectPose(node.Children[i]);
        }
    }

    private void InspectTexts()
    {
        // Finds only the first such label. It is null when all is well, which is why the message
        // below reads it with null-conditional access.
        var garbled = player.All<Label>().Find(label => s_garbledTexts.Any(label.Text.Contains));
        player.Expect(garbled is null, $"{garbled?.Path} does not read \"{garbled?.Text}\"");
    }

    private void InspectScreens()
    {
        var screens = UIMgr.Instance.Node.GetAllInChildren<UIScene>();
        // None or one screen may be open. The only pair allowed is the friend collection over the
        // achievements, in that order.
        player.Expect(screens is [] or [_] or [UI_AchievementScene, UI_FriendCollectionScene], "no screen lies on another");
    }

    private void InspectMainScreen()
    {
        player.Expect(player.All<UIBase>() is [UI_MainScene] && UI_MainScene.IsOpened, "the main screen is the current one, and alone");
        player.Expect(!Hub.CameraHandler.Main.IsActivatedUIPostCamera, "the main camera draws the tank");
        player.Expect(!Hub.Pause, "the tank is not frozen");
        player.Expect(!Hub.IsActorControlMode, "the avatar swims by herself");
        player.Expect(
            Hub.CameraMode != eCameraModeType.None && CameraController.Main is { Node.IsActive: true, OrbitCamera.isInput: true },
            $"the camera, in mode {Hub.CameraMode}, is the player's");
        player.Expect(Hub.FishbowlHandler.CurrentFishbowl is null
            && Hub.CameraHandler.Node.LocalPosition == default, "the tank is in view");
    }

    private void InspectTank()
    {
        var tank = User.tank.Current;
        var creatures = Hub.FriendHandler.LiveFriendList;
        // The save keeps a count for each kind while the tank keeps single creatures, so a kind
        // with a count of 3 is repeated three times before the two are compared. Hidden creatures
        // are left out here, but the capacity check below counts them.
        ExpectSame(
            "creatures",
            tank.friendDataList.SelectMany(kind => Enumerable.Repeat(kind.idx, kind.count)),
            creatures.Where(friend => friend.Node.IsActive).Select(friend => friend.FriendTableRowData!.Index));
        ExpectSame(
            "shoals",
            tank.groupFriendDataList.Select(shoal => shoal.idx),
            Hub.GroupFriendHandler.LiveGroupFriendContainerList.Select(shoal => shoal.GroupFriendTableRowData!.Index));
        player.Expect(creatures.Count <= Hub.TankCapacity, "the tank holds no more than it can");

        var unowned = tank.friendDataList.Find(kind => kind.count > Tables.Friend[kind.idx]?.OwnedCount);
        player.Expect(unowned is null, $"the tank holds no more of {unowned?.idx} than are owned");
    }

    /// <summary>Nothing that was only tried on, or hidden for a show, has stayed so.</summary>
    private void InspectLooks()
    {
        var costume = player.Avatar.EquipController;
        player.Expect(costume.CachedRootBoneTransform.IsActive, "the avatar can be seen");
        ExpectSame(
            "clothes", User.actor.Avatar.actorEquipList.Select(worn => worn.idx), costume.ActorPartsDataList.Select(part => part.Index));

        // Relies on one COLOR item being worn at all times; First throws if there is none.
        var water = Tables.WeatherItem[User.weather.equipDataList.First(worn => worn.itemType == eWeatherItemType.COLOR).idx]!;
        player.Expect(Atmosphere.Current.FogColor == Util.Color.Parse(water.Resource_1), "the water has the chosen colour");

        // A coral counts as grown when its node is active and at least one of its child objects
        // is.
        var grown = Tables.Coral.TableRowDataList.Select(row => row.Index)
            .Where(idx => Hub.CoralHandler.CoralController.Find(idx) is { Node.IsActive: true, ActiveChildObjList.Count: > 0 });
        ExpectSame("corals", User.coral.coralDataList.Select(coral => coral.idx), grown);
    }

    /// <summary>The cached rates are those that a restart would work out.</summary>
    private void InspectProduction()
    {
        // The rates must be read before UpdateAll overwrites the cache, or the fresh values would
        // be compared with themselves.
        var cached = Rates();
        Formula.Cache.UpdateAll();
        player.Expect(cached == Rates(), $"the rates {cached} are up to date: {Rates()}");

        static (BigInteger Moonpiece, BigInteger Heart) Rates() => (Formula.Core.TotalProductPerSec, Formula.Core.BubbleValue);
    }

    /// <summary>
    /// Compares two collections regardless of order, but with regard to how often each index
    /// occurs. Recorded 7, 7, 9 against live 7, 9 gives "[7, 2] is recorded" and "[7, 1] is there".
    /// Looking from both sides also catches an index that only one of them has. Both sequences are
    /// run through twice, so they must give the same items each time.
    /// </summary>
    private void ExpectSame(string what, IEnumerable<int> recorded, IEnumerable<int> live)
    {
        var differences = recorded.CountBy(idx => idx).Except(live.CountBy(idx => idx)).Select(kind => $"{kind} is recorded")
            .Concat(live.CountBy(idx => idx).Except(recorded.CountBy(idx => idx)).Select(kind => $"{kind} is there"))
            .ToList();
        player.Expect(differences.Count == 0, $"the {what} match their record, but {string.Join(", ", differences)}");
    }
}
