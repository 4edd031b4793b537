using Velmo.Art.Creatures;

namespace Velmo.Game.Stage;

/// <summary>
/// A graphics driver compiles a shader when it first draws with it. While the title is up, this takes one tiny picture a frame of
/// what the first screens show, and throws it away, so that they open without that pause.
/// </summary>
internal sealed class ShaderWarmer : Component
{
    private const int PIXELS = 16;

    /// <summary>The title's own first frames have shaders enough to compile.</summary>
    private const float HEAD_START_SEC = 0.4f;

    protected override void OnStart()
    {
        if (Groundwork.HasBegun)
        {
            StartRoutine(CoWarm());
        }
    }

    private static IEnumerable<Node> Models()
    {
        yield return Bestiary.Get(Bestiary.Kinds[0].Key).Build();
        if (GameMgr.Instance.ActorHandler[eActorType.User]?.Actor is { } avatar)
        {
            foreach (var part in avatar.Node.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                yield return part.Node;
            }
        }
    }

    private static IEnumerator<Wait> CoWarm()
    {
        yield return Wait.Seconds(HEAD_START_SEC);

        foreach (var model in Models().TakeWhile(_ => UIMgr.Instance.CurrentScene is UI_TitleScene))
        {
            Portrait.Take(model, PIXELS);
            yield return Wait.NextFrame;
        }
    }
}
