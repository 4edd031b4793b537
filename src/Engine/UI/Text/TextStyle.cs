namespace Quorbelin.Engine.UI;

public enum FontWeight
{
    Regular,
    SemiBold,
    Bold,
    ExtraBold,
}

public enum TextAlign
{
    Left,
    Center,
    Right,
}

/// <summary>How a label sets its text.</summary>
public sealed record TextStyle(float Size, FontWeight Weight, Color Color)
{
    /// <summary>Whether long text goes on to further lines before it shrinks.</summary>
    public bool Wraps { get; init; }

    /// <summary>The colour inside a disabled control; without one the text is dimmed.</summary>
    public Color? DisabledColor { get; init; }

    /// <summary>The colour inside a toggle that is on.</summary>
    public Color? OnColor { get; init; }

    /// <summary>A drop shadow, for text that stands directly on the world.</summary>
    public Color? Shadow { get; init; }
}
