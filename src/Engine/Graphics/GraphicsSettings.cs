namespace Quorbelin.Engine.Graphics;

public enum GraphicsQuality
{
    /// <summary>Draws the world at a lower resolution, with coarse meshes.</summary>
    Low,

    /// <summary>Full resolution, with edges smoothed afterwards.</summary>
    Medium,

    /// <summary>Fine meshes further out, and multisampled edges where a graphics card does the work.</summary>
    High,
}

/// <summary>How a runtime's world is drawn.</summary>
public sealed class GraphicsSettings : RuntimeSystem
{
    public static GraphicsSettings Current => Runtime.Current.System<GraphicsSettings>();

    public GraphicsQuality Quality { get; set; } = GraphicsQuality.High;

    public Atmosphere Atmosphere { get; } = new();
}
