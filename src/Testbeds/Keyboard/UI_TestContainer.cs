namespace Velmo.Testbeds;

/// <summary>An empty widget, in which to try out a container.</summary>
public sealed class UI_TestContainer : UIComponent;
