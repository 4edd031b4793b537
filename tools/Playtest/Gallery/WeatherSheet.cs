/*
 * Prints a grid of icons for all sky and weather keys, then pages of reef views, building and
 * destroying a reef for each key.
 */
using Velmo.Art.Scenery;

namespace Velmo.Playtest;

/// <summary>The reef in every weather item, and the items' icons.</summary>
internal sealed class WeatherSheet : Sheet
{
    private const int STAGE = 3;
    private const int CORALS = 13;

    public override void Draw(Studio studio)
    {
        string[] keys = [.. Sea.SkyKeys, .. WeatherLooks.All.Keys];
        studio.Contact("weather-icons", keys.Select(key => (key, WeatherIcons.Take(key, 160))), 10);
        // Fifteen keys fill five rows of three; 31 keys would make three pages, the last with one
        // picture.
        foreach (var (page, some) in keys.Chunk(15).Index())
        {
            studio.Contact($"weather-{page + 1}", some.Select(key => (key, View(studio, key))), 3);
        }
    }

    private static Texture View(Studio studio, string key)
    {
        var scene = ReefScene.Spawn(studio, STAGE, CORALS, key);
        var (eye, target) = ReefScene.DefaultView(STAGE);
        var picture = studio.View(eye, target, 640, 360, Tank.FieldOfView);
        // Must go before the next key's reef is spawned into the same runtime.
        scene.Destroy();
        return picture;
    }
}
