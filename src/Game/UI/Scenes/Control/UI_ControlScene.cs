namespace Velmo.Game.UI;

// PENDING
public sealed class UI_ControlScene : UIScene
{
    public static bool IsControl => false;
}
