namespace Quorbelin.Engine.UI;

/// <summary>What an element inherits from those above it when it is painted.</summary>
public readonly record struct PaintContext(IPainter Painter, Matrix3x2 CanvasToScreen)
{
    public float Opacity { get; init; } = 1f;

    /// <summary>Inside a control that is switched off.</summary>
    public bool IsDisabled { get; init; }

    /// <summary>Inside a toggle that is on.</summary>
    public bool IsOn { get; init; }

    /// <summary>How the control around is answering the pointer: 1 hovered, -1 pressed, easing between.</summary>
    public float Mood { get; init; }

    public Color Fade(Color color) => color.WithAlpha(color.A * Opacity);
}
