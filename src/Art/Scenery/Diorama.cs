namespace Velmo.Art.Scenery;

/// <summary>The reef as a backdrop, with none of the game behind it.</summary>
public static class Diorama
{
    /// <summary>Fills the sea, and builds the terrain, the first corals fully grown, and the base weather but for one look.</summary>
    public static Node Build(int stage, int corals, string weather = Sea.BaseSky)
    {
        Sea.Fill(Atmosphere.Current, Sea.FindSky(weather) is null ? Sea.BaseSky : weather);
        var scene = new Node("Reef scene").With(Reef.Build(stage));
        foreach (var key in WeatherLooks.BaseKeys)
        {
            scene.AddChild(WeatherLooks.All[key.Split('_')[0] == weather.Split('_')[0] ? weather : key]());
        }

        foreach (var coral in Corals.All.Take(corals))
        {
            foreach (var node in scene.AddChild(coral.Build()).SelfAndDescendants())
            {
                node.SetActive(true);
            }
        }

        return scene;
    }
}
