namespace Quorbelin.Engine.UI;

/// <summary>A resource folder of sprites, found by name.</summary>
public sealed class SpriteAtlas(string path)
{
    public Sprite? GetSprite(string name) => Sprite.Find($"{path}/{name}");
}
