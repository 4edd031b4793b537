/*
 * Connects the joystick to the user's actor and shows how many exploration cubes have been
 * collected. OnPush and OnPop form a pair that turns camera input and the friend bubbles on and
 * off, while OnEnable and OnDisable pair the counter's subscription. Closing also takes the game
 * out of actor control mode.
 */
namespace Velmo.Game.UI;

/// <summary>Steering the avatar: the left of the screen is her joystick, and the rest turns the camera.</summary>
[UIResourcePath("UI/Scene/UI_ControlScene")]
public sealed partial class UI_ControlScene : MenuScene
{
    private UI_JoystickItem m_joystickItem = null!;
    private Panel m_cubeInfoObj = null!;
    private Label m_cubeCountText = null!;
    private Panel m_cubeMaxText = null!;

    /// <summary>The joystick is held. It cannot outlast the screen.</summary>
    public static bool IsControl => UIMgr.Existing?.CurrentScene is UI_ControlScene { m_joystickItem.IsPress: true };

    private static FriendBubbleController Bubbles => GameMgr.Instance.FriendHandler.FriendBubbleController;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // The handler may have no user actor; the joystick then gets null and steers nothing.
        m_joystickItem.SetData(GameMgr.Instance.ActorHandler[eActorType.User]?.Actor);
        Refresh();
    }

    public override void OnPush()
    {
        CameraController.Main?.OrbitCamera.isInput = true;
        Bubbles.Show(onlyBubble: true);
    }

    public override void OnPop()
    {
        CameraController.Main?.OrbitCamera.isInput = false;
        Bubbles.Hide();
    }

    public override void Close(Node? go = null)
    {
        base.Close(go);
        GameMgr.Instance.SetActorControlMode(false);
    }

    /// <summary>Redraws the cube counter.</summary>
    public void Refresh()
    {
        const int TOTAL = ExplorationHandler.GENERATE_ITEM_COUNT;
        var exploration = GameMgr.Instance.ExplorationHandler;
        m_cubeInfoObj.SetActive(exploration.IsOperating);
        m_cubeMaxText.SetActive(exploration.IsOperating && exploration.IsMaxCount);
        // Counts what has been collected, not what is left: with a total of 10 and 3 remaining it
        // reads 7/10.
        m_cubeCountText.Text = $"{TOTAL - exploration.RemainExplorationItemCount}/{TOTAL}";
    }

    /// <summary>
    /// The event is static and would keep calling this screen, so OnDisable has to remove the same
    /// handler.
    /// </summary>
    protected override void OnEnable() => ExplorationHandler.OnObtainItemEvent += Refresh;

    protected override void OnDisable() => ExplorationHandler.OnObtainItemEvent -= Refresh;
}
