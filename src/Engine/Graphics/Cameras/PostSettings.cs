namespace Quorbelin.Engine.Graphics;

/// <summary>What is done to a camera's picture after the world is drawn. A camera with a transparent background skips it all.</summary>
public sealed class PostSettings
{
    public bool Bloom { get; set; }

    public float BloomStrength { get; set; } = 1;

    public bool Vignette { get; set; }

    public float VignetteStrength { get; set; } = 0.45f;

    public bool DepthOfField { get; set; }

    public float FocusDistance { get; set; } = 10;

    /// <summary>How wide the lens is open, from 0, where all is sharp, to 1, where only the focus is.</summary>
    public float Aperture { get; set; } = 0.5f;

    /// <summary>Runs in the same pass as bloom and vignette, before them, and so costs little.</summary>
    public ScreenEffect? Overlay { get; set; }

    /// <summary>Run last, in order, in a pass each.</summary>
    public List<ScreenEffect> Filters { get; } = [];
}
