namespace Quorbelin.Engine.UI;

/// <summary>Pixels in memory, such as a photograph. They are read when it is first drawn.</summary>
public sealed class TextureSprite(Texture texture) : Sprite
{
    public Texture Texture => texture;

    public override float Aspect => (float)texture.Width / texture.Height;
}
