namespace Velmo.Game.UI;

public sealed class UI_TitleSceneParam : UIBaseParam;

// PENDING
[UIResourcePath("UI/Scene/UI_TitleScene")]
public sealed class UI_TitleScene : UIScene
{
    protected override void OnUpdate()
    {
        Close();
        GameMgr.Instance.SetCameraMode(eCameraModeType.Default, resetTarget: true);
        UIMgr.Instance.Create<UI_MainScene>(new UI_MainSceneParam());
    }
}
