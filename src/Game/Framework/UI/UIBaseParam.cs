namespace Quorbelin.Framework;

/// <summary>What a screen is opened with. Each screen's own record adds its inputs and callbacks.</summary>
public class UIBaseParam
{
    /// <summary>Whether the screen is parked for the next time, rather than destroyed, when it closes.</summary>
    public virtual bool IsReusable => false;

    public virtual bool IsUseEscapeKey => true;
}
