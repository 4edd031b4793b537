namespace Velmo.Game.Stage;

/// <summary>Puts the game together in a runtime. The executable, the scripted player and the tests all come in here.</summary>
public static class GameEntry
{
    /// <summary>Registers everything and begins the boot. The runtime's services must have been provided.</summary>
    public static void Start(Runtime runtime)
    {
        Register(runtime);
        runtime.Scenes.Loaded += (scene, _) =>
        {
            if (scene.Name == AppMgr.SceneNameConst.Game)
            {
                // Posted, as the tank is filled by another listener.
                runtime.Post(Groundwork.TidyUp);
            }
        };
        runtime.Scenes.Load(AppMgr.SceneNameConst.Init);
    }

    /// <summary>Makes the game's scenes and resources known, without loading any.</summary>
    public static void Register(Runtime runtime)
    {
        runtime.Scenes.Register(AppMgr.SceneNameConst.Init, InitScene.Build);
        runtime.Scenes.Register(AppMgr.SceneNameConst.Game, GameScene.Build);
        UIResourcePathAttribute.RegisterScreens(runtime.Resources, typeof(GameEntry).Assembly);
        ShopStage.Register(runtime);
        AchievementStage.Register(runtime.Resources);
        TankStage.Register(runtime.Resources);
        GroupStage.Register(runtime.Resources);
        SkillStage.Register(runtime.Resources);
        QuestStage.Register(runtime.Resources);
        ExplorationStage.Register(runtime.Resources);
        WeatherStage.Register(runtime.Resources);
        AvatarStage.Register(runtime.Resources);
        FishbowlStage.Register(runtime.Resources);
        OfferStage.Register(runtime.Resources);
    }
}
