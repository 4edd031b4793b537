namespace Quorbelin.Engine.UI;

/// <summary>The pointer, in pixels from the bottom left.</summary>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 PressPosition);
