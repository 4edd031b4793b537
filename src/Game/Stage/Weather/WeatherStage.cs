/*
 * Registers the skies and the weather looks under one folder path, and places the weather handler
 * on the node of the draws. A look is built and given its components only when its template is
 * run.
 */
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>The skies and effects of the weather items.</summary>
internal static class WeatherStage
{
    public static void Register(ResourceLibrary resources)
    {
        resources.RegisterFolder($"{PathUtils.WEATHER_PATH}/", Sea.FindSky);
        // A key without a look gives null in place of a template.
        resources.RegisterFolder<Template>(
            $"{PathUtils.WEATHER_PATH}/", key => WeatherLooks.All.TryGetValue(key, out var look) ? () => Animate(look()) : null);
    }

    public static WeatherHandler Build(WeatherGachaHandler draws) => new WeatherHandler(draws).Placed(draws.Node);

    private static Node Animate(Node look)
    {
        look.Find(WeatherLooks.AroundViewer)?.Add<Effect_FollowMainCamera>();
        // Only direct children are searched for a clip player.
        foreach (var part in look.Children)
        {
            if (part.Get<ClipPlayer>() is { } player)
            {
                part.Add(new Effect_AnimationEvent(player));
            }
        }

        return look;
    }
}
