using Velmo.Art.Creatures;
using Velmo.Art.Scenery;

namespace Velmo.Testbeds;

/// <summary>The pieces of the game's art that the test beds are set with.</summary>
internal static class Props
{
    public const int CORALS = 6;

    private const int HOME_REEF = 2;

    /// <summary>Spawns the home reef, and a still camera on it.</summary>
    public static void SpawnReef(Vector3 eye, Vector3 target)
    {
        Diorama.Build(HOME_REEF, CORALS).Spawn();
        var camera = new Camera { FieldOfView = Tank.FieldOfView };
        camera.Post.Bloom = true;
        camera.Post.Vignette = true;
        new Node("Main Camera").With(camera).Spawn(eye, Quaternion.Look(target - eye));
    }

    /// <summary>A dormant creature at its natural size, which swims on the spot.</summary>
    public static Node Creature(string key)
    {
        var model = Bestiary.Get(key);
        var creature = model.Build();
        creature.LocalScale = new Vector3(model.Kind.Length / CreatureModel.SIZE);
        return creature;
    }

    /// <summary>Spawns the avatar in her saved costume. She floats where she is put.</summary>
    public static Node SpawnAvatar(Node parent)
    {
        var actor = Runtime.Current.Resources.Spawn<Actor>(ActorHandler.BASE_BODY_PATH, parent)
            ?? throw new InvalidOperationException("The avatar has no template.");
        actor.EquipController.Initialize();
        actor.StopSchooling();
        return actor.Node;
    }

    /// <summary>The animator of the avatar or of a creature.</summary>
    public static Animator AnimatorOf(Node model) =>
        model.GetInChildren<Animator>(includeInactive: true) ?? throw new InvalidOperationException($"{model} has no animator.");
}
