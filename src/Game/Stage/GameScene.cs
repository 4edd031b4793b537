/*
 * Builds the root nodes of the game scene from scratch at each call. Managers with a node of their
 * own come straight from here, while the stage classes supply the more elaborate handlers. The
 * handlers are hung under the game manager's node and assigned to its properties in the same step,
 * so the node tree and the manager's references agree.
 */
using Velmo.Art.Sound;

namespace Velmo.Game.Stage;

/// <summary>The scene "Game": the tank, the UI and the game manager with its handlers.</summary>
internal static class GameScene
{
    /// <summary>
    /// The list is filled at once, from top to bottom, and not as the caller enumerates it.
    /// </summary>
    public static IEnumerable<Node> Build() =>
    [
        new SoundMgr { Sounds = SoundList() }.Placed().Node,
        new PoolMgr { Pools = TankStage.Pools() }.Placed().Node,
        new InAppPurchaseMgr().Placed().Node,
        new GameEnvironment().Placed().Node,
        UIRoot.Build(),
        BuildGameMgr(),
        OfferStage.Build(),
        new ShaderWarmer().Placed().Node,
    ];

    private static Node BuildGameMgr()
    {
        var root = new Node(nameof(GameMgr));
        // The initialiser runs before With, so the handlers are already children of the root when
        // the manager is attached to it.
        return root.With(new GameMgr
        {
            CameraHandler = Adopt(TankStage.Cameras()),
            SkillHandler = Adopt(SkillStage.Build()),
            ActorHandler = Adopt(new ActorHandler().Placed(AvatarStage.Boundary())),
            CoralHandler = Adopt(TankStage.Corals()),
            FriendHandler = Adopt(TankStage.Friends()),
            FriendVisitHandler = Adopt(QuestStage.Visits()),
            GroupFriendHandler = Adopt(GroupStage.Build()),
            AchievementHandler = Adopt(new AchievementHandler().Placed()),
            CollectionHandler = Adopt(new CollectionHandler().Placed()),
            GachaHandler = Adopt(ShopStage.Boxes()),
            QuickCreateHandler = Adopt(new QuickCreateHandler().Placed()),
            QuickUpgradeHandler = Adopt(new QuickUpgradeHandler().Placed()),
            PathHandler = Adopt(new PathHandler().Placed()),
            ExplorationHandler = Adopt(ExplorationStage.Handler()),
            WeatherHandler = Adopt(WeatherStage.Build(ShopStage.WeatherDraws())),
            EventHandler = Adopt(EventStage.Handler()),
            DailyQuestHandler = Adopt(new DailyQuestHandler().Placed()),
            FishbowlHandler = Adopt(FishbowlStage.Handler()),
        });

        // Needs a handler that already sits on a node, which is why the plain ones go through
        // Placed first. It returns the handler so that it can be assigned directly; a handler
        // assigned without it would stay outside the manager's tree.
        T Adopt<T>(T handler) where T : Component
        {
            root.AddChild(handler.Node);
            return handler;
        }
    }

    /// <summary>
    /// Sounds are listed under their clips' own names, so renaming a clip changes the name it is
    /// listed under.
    /// </summary>
    private static IEnumerable<SoundMgr.SoundData> SoundList() =>
    [
        new(SoundMgr.eSoundType.Bgm, Sounds.Music.Name, Sounds.Music),
        new(SoundMgr.eSoundType.Environment, Sounds.Underwater.Name, Sounds.Underwater),
        .. Sounds.Effects.Select(clip => new SoundMgr.SoundData(SoundMgr.eSoundType.Effect, clip.Name, clip)),
    ];
}
