using Quorbelin.Working.AnimatorOverride;
using Quorbelin.Working.CameraControl;
using Quorbelin.Working.DeltaRotaion;
using Quorbelin.Working.GetRewardAction;
using Quorbelin.Working.Interaction;
using Quorbelin.Working.Parts;
using Quorbelin.Working.PathFinder;

namespace Velmo.Testbeds;

/// <summary>A small scene in which one script or idea can be tried by itself.</summary>
public abstract class Testbed(string name, string purpose)
{
    public static IReadOnlyList<Testbed> All { get; } =
    [
        new KeyboardTestbed(),
        new WalkerTestbed(),
        new PathTestbed(),
        new PartsTestbed(),
        new RotationTestbed(),
        new InteractionTestbed(),
        new RewardTestbed(),
        new CameraTestbed(),
        new AnimatorTestbed(),
    ];

    public string Name => name;

    public string Purpose => purpose;

    /// <summary>What can be pressed, and what that does.</summary>
    internal abstract (string Input, string Effect)[] Controls { get; }

    /// <summary>How far up the screen the guide stands, from 0 to 1.</summary>
    internal virtual float GuideHeight => 0f;

    /// <summary>The scene is built within the game's own, which is loaded but not started.</summary>
    protected virtual bool IsInGameScene => false;

    public static Testbed? Find(string name) => All.FirstOrDefault(testbed => testbed.Name == name);

    /// <summary>Builds the scene. It writes a save of its own, so the runtime's store must be a throw-away one.</summary>
    public void Open(Runtime runtime)
    {
        GameEntry.Register(runtime);
        UIResourcePathAttribute.RegisterScreens(runtime.Resources, typeof(Testbed).Assembly);
        WriteSave();
        if (IsInGameScene)
        {
            runtime.Scenes.Load(AppMgr.SceneNameConst.Game, onLoaded: BuildWithGuide);
        }
        else
        {
            BuildWithGuide();
        }
    }

    /// <summary>Spawns the scene's objects and scripts.</summary>
    protected abstract void Build();

    /// <summary>A player who is past the tutorial and has a small reef to look at.</summary>
    private static void WriteSave()
    {
        const int LEVEL = 30;
        const int CORAL_RESEARCH = 4;

        Tables.Initialize();
        DataMgr.Instance.Load();
        User.tutorial.intro = true;
        User.tutorial.step = GameMgr.MAX_TUTORIAL_STEP;
        User.attendanceReward.CheckForceOpenPopup();
        User.actor.Avatar.level = LEVEL;
        foreach (var row in Tables.Coral.TableRowDataList.Take(Props.CORALS))
        {
            User.coral.coralDataList.Add(new CoralData { idx = row.Index, level = 1, researchLevel = CORAL_RESEARCH });
        }

        DataMgr.Instance.Save(eUserDataType.All);
    }

    private void BuildWithGuide()
    {
        new Canvas("Guide") { Order = 2 }.With(UIComponent.Build(new Guide(this)).Node).Spawn();
        Build();
    }
}
