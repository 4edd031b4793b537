namespace Quorbelin.Framework;

// PENDING
public sealed class UIMgr : Singleton<UIMgr>
{
    public void ShowIndicator()
    {
    }

    public void HideIndicator()
    {
    }
}
