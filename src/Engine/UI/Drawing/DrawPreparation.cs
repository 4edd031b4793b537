namespace Quorbelin.Engine.UI;

/// <summary>A picture as a frame will paint it: in its box, as a frame of <see cref="SliceBorder"/> when that is above 0.</summary>
public readonly record struct SpriteUse(Sprite Sprite, RoundedBox Box, float SliceBorder);

/// <summary>What a walk of the UI before a frame finds to be readied for its painting.</summary>
internal sealed class DrawPreparation
{
    /// <summary>Portraits that are shown but have not been taken.</summary>
    public List<RenderedSprite> Untaken { get; } = [];

    /// <summary>Every picture shown, portraits among them, whether or not they are taken yet.</summary>
    public List<SpriteUse> Pictures { get; } = [];

    public void Clear()
    {
        Untaken.Clear();
        Pictures.Clear();
    }
}
