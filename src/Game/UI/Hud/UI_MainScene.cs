namespace Velmo.Game.UI;

public sealed class UI_MainSceneParam : UIBaseParam;

// PENDING
public sealed class UI_MainScene : UIScene
{
    public void RefreshUnlock()
    {
    }
}
