namespace Quorbelin.Framework;

/// <summary>The base of every screen that <see cref="UIMgr"/> opens.</summary>
public abstract class UIBase : UIComponent
{
    protected UIBaseParam m_param = new();

    public UIBaseParam Param => m_param;

    /// <summary>Runs on every <see cref="UIMgr.Create"/> of the class, also when the screen is open already.</summary>
    public virtual void OnSetup(UIBaseParam param)
    {
        m_param = param;
        CachedRect.Margin = default;
    }

    /// <summary>The screen has joined its list and become the current one.</summary>
    public virtual void OnPush()
    {
    }

    /// <summary>The screen has left its list.</summary>
    public virtual void OnPop()
    {
    }

    /// <param name="go">The control that asked, if one did.</param>
    public virtual void Close(Node? go = null) => UIMgr.Instance.Remove(this);

    /// <summary>The back key was pressed with this screen on top.</summary>
    public virtual void Escape()
    {
        if (Param.IsUseEscapeKey && !UIMgr.Instance.TutorialMode)
        {
            Close(null);
        }
    }
}
