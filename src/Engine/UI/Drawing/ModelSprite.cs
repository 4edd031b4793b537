namespace Quorbelin.Engine.UI;

/// <summary>The portrait of a model. The model is not even built until the sprite is about to be seen.</summary>
public sealed class ModelSprite(Template template) : RenderedSprite
{
    private const int PIXELS = 320;

    /// <summary>0 looks the model in the face, 90 at its right side.</summary>
    public float Yaw { get; init; } = 62f;

    public float Pitch { get; init; } = 10f;

    protected override Texture Render() => Portrait.Take(template(), PIXELS, Yaw, Pitch);
}
