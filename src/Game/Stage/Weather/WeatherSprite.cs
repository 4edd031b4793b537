using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The icon of a sky or a look.</summary>
internal sealed class WeatherSprite(string key) : RenderedSprite
{
    private const int PIXELS = 256;

    protected override Texture Render() => WeatherIcons.Take(key, PIXELS);
}
