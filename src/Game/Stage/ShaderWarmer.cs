using Velmo.Art.Creatures;
using Velmo.Art.Exploration;
using Velmo.Art.Fishbowls;
using Velmo.Art.Scenery;

namespace Velmo.Game.Stage;

/// <summary>
/// A graphics driver compiles a shader when it first draws with it. While the title is up, this takes one tiny picture a frame of
/// what the first screens show, and throws it away, so that they open without that pause. It also has the pets of the bowls
/// shaped meanwhile.
/// </summary>
internal sealed class ShaderWarmer : Component
{
    private const int PIXELS = 16;

    /// <summary>The size at which the screens take their portraits.</summary>
    private const int SCOUT_PIXELS = 320;

    /// <summary>Its bloom and its sky are what a weather icon first pays for, and they need a picture of some size to run.</summary>
    private const int WEATHER_PIXELS = 64;

    /// <summary>The title's own first frames have shaders enough to compile.</summary>
    private const float HEAD_START_SEC = 0.4f;

    protected override void OnStart()
    {
        if (Groundwork.HasBegun)
        {
            StartRoutine(CoWarm());
        }
    }

    private static IEnumerable<Action> Pictures()
    {
        yield return () => Take(Bestiary.Get(Bestiary.Kinds[0].Key).Build());
        if (GameMgr.Instance.ActorHandler[eActorType.User]?.Actor is { } avatar)
        {
            foreach (var part in avatar.Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                yield return () => Take(part.Node);
            }
        }

        // The scout's first portrait at the size of the exploration's cost the popup 45 ms more than later ones; a tiny one spared none.
        yield return () => Portrait.Take(Scout.Specimen(), SCOUT_PIXELS);

        // The icons of the weather shop and its draws: the first of them cost a draw's result 70 ms of compiling.
        yield return () => WeatherIcons.Take(Sea.BaseSky, WEATHER_PIXELS);

        // The bowl's glass, water and sand are drawn nowhere else, and cost its first frame 40 ms.
        yield return () => Rehearse(Bowls.Small.Build(), framed: "Glass");
    }

    private static void Take(Node model) => Portrait.Take(model, PIXELS);

    /// <summary>Draws the model in the tank's water as the screen would, where a portrait would draw it in a studio's light.</summary>
    /// <param name="framed">The part to fill the view with. Framed whole, a model with far-reaching parts may stand in the fog.</param>
    private static void Rehearse(Node model, string framed)
    {
        var camera = new Node("Rehearsal").Add(new Camera { Target = new RenderTexture(PIXELS, PIXELS), Subject = model });
        camera.Frame(model.FindDescendant(framed) ?? model, yaw: 0, pitch: 0);
        camera.Rehearse();
    }

    private static IEnumerator<Wait> CoWarm()
    {
        yield return Wait.Seconds(HEAD_START_SEC);
        FishbowlStage.ShapePetsAhead(User.friendPet);

        foreach (var picture in Pictures().TakeWhile(_ => UIMgr.Instance.CurrentScene is UI_TitleScene))
        {
            picture();
            yield return Wait.NextFrame;
        }
    }
}
