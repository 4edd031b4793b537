/*
 * Runs the title screen along one of two paths, chosen in OnSetup by whether the saved tutorial
 * intro has been seen. The first run plays CoTutorialMode. Later runs use CoWaitForStart, which
 * points the orbit camera at a creature or the avatar and waits. The timed routines and the start
 * button both leave through MoveToMainScene, and a press during the intro goes through
 * AbandonIntro first to undo the staging.
 */
namespace Velmo.Game.UI;

public sealed class UI_TitleSceneParam : UIBaseParam
{
    public override bool IsUseEscapeKey => false;
}

/// <summary>The first screen: the avatar's arrival on the first run, and after that the logo over one of the player's creatures.</summary>
[UIResourcePath("UI/Scene/UI_TitleScene")]
public sealed partial class UI_TitleScene : UIScene
{
    private const float FOLLOW_DELAY_SEC = 0.3f;
    private const float WAIT_SEC = 18f;

    private UIButton m_startBtn = null!;
    private Label m_startText = null!;
    private Element m_logo = null!;
    private Element m_logo2 = null!;
    private TweenAlphaCanvasGroup m_logoTweenAlpha = null!;

    /// <summary>
    /// Turns false only when CoTutorialMode reaches its end, so a skipped intro still counts as
    /// unseen.
    /// </summary>
    public bool IsIntroAction => !User.tutorial.intro;

    private static CameraController? MainCamera =>
        GameMgr.Instance.CameraHandler[eCameraType.Main] is { IsValid: true } camera ? camera.CameraController : null;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_logo.SetActive(IsIntroAction);
        m_logo2.SetActive(!IsIntroAction);
        // The root stays hidden at the start of the intro. CoTutorialMode switches it on after its
        // first beat, once it has found both the camera and the double.
        CachedRootTransform?.SetActive(!IsIntroAction);
        if (IsIntroAction)
        {
            MakeWayForIntro();
            UIMgr.Instance.ShowBgWhite();
            StartRoutine(CoTutorialMode());
        }
        else
        {
            StartRoutine(CoWaitForStart());
        }
    }

    protected override void OnInitialize() => m_startBtn.SetClickEvent(OnStartBtnClick);

    /// <summary>
    /// A friend without a table row has no distances to use, so the avatar takes its place. With
    /// neither, the camera keeps the default view.
    /// </summary>
    private static void FollowSomeone(CameraController camera)
    {
        if (GameMgr.Instance.FriendHandler.GetFriendRandom() is { FriendTableRowData: { } row } friend)
        {
            Follow(camera, friend.Node, row.MinDistance, row.MaxDistance);
        }
        else if (Avatar is { } avatar)
        {
            Follow(camera, avatar.Node, GameMgr.NEAREST_LOOK, GameMgr.FARTHEST_LOOK);
        }
    }

    private static void Follow(CameraController camera, Node target, float nearest, float farthest)
    {
        var orbit = camera.OrbitCamera;
        orbit.isRotate = true;
        orbit.isZoom = true;
        orbit.SetDistanceRange(nearest, farthest);
        // Starts at the far end of the range that was just set, so that the whole target is in
        // view.
        orbit.SetTargetDistance(farthest, forceDistance: true);
        camera.SetTarget(target, keepDistance: false);
        orbit.Node.Position = target.Position;
        orbit.ForceUpdate();
    }

    private IEnumerator<Wait> CoWaitForStart()
    {
        // A player who starts before the camera has found someone to follow gets the view that suits the reef.
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        yield return Wait.Seconds(FOLLOW_DELAY_SEC);

        if (MainCamera is { } camera)
        {
            FollowSomeone(camera);
        }

        // Without a press the screen leaves by itself, 0.3 + 18 = 18.3 seconds after the routine
        // starts.
        yield return Wait.Seconds(WAIT_SEC);

        MoveToMainScene();
    }

    private void OnStartBtnClick(Node go)
    {
        if (IsIntroAction)
        {
            AbandonIntro();
        }

        MoveToMainScene();
    }

    private void MoveToMainScene()
    {
        Close();
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam { isFirstEntry = true });
        GameMgr.Instance.ShowLogFromWaitingList();
    }
}
