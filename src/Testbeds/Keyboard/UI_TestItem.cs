namespace Velmo.Testbeds;

/// <summary>An empty widget, in which to try out an item.</summary>
public sealed class UI_TestItem : UIComponent;
