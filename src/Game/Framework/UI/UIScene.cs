namespace Quorbelin.Framework;

/// <summary>The base of every full screen.</summary>
public abstract class UIScene : UIBase;
