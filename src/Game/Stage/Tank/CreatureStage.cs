/*
 * Answers the resource library's requests for creatures and their portraits by looking the name up
 * in the bestiary. A known key gives a template, and a creature is put together only when that
 * template is called: the model first, then its collider, its Friend, and the extras that its key
 * or kind asks for. An unknown key gives null for the creature and for the icon alike.
 */
using Velmo.Art.Creatures;
using Velmo.Art.Effects;

namespace Velmo.Game.Stage;

/// <summary>Makes a creature of the tank, and an icon, out of every model in the bestiary.</summary>
internal static class CreatureStage
{
    private const float SPARKLE_SEC = 12f;
    private const float GULP_SEC = 3f;

    public static void Register(ResourceLibrary resources)
    {
        resources.RegisterFolder<Template>($"{PathUtils.FRIEND_PATH}/", FindTemplate);
        // Both folders give the same portrait for the same key.
        foreach (var folder in (string[])[IconUtils.FRIEND_ICON_PATH, IconUtils.FRIEND_PET_ICON_PATH])
        {
            resources.RegisterFolder<Sprite>($"{folder}/", Icon);
        }
    }

    /// <summary>The portrait of a model of the bestiary; null when there is none of this key.</summary>
    public static Sprite? Icon(string key) => Icon(key, () => Bestiary.Get(key).Build());

    /// <summary>The portrait of something that is put together from a model of the bestiary.</summary>
    public static Sprite? Icon(string key, Template subject) => Bestiary.Find(key) is { BestView: var view }
        ? new ModelSprite(subject) { Yaw = view.Yaw, Pitch = view.Pitch, Preparation = () => Bestiary.Get(key).PrepareForPortrait() }
        : null;

    private static Template? FindTemplate(string key) => Bestiary.Contains(key) ? () => Build(Bestiary.Get(key)) : null;

    private static Node Build(CreatureModel model)
    {
        var root = model.Build();
        root.Add(new BoxCollider { Size = model.Bounds.Size });
        // The anchors are looked up by name in the built model, so a model has to use the names in
        // CreatureAnchors.
        var friend = root.Add(new Friend
        {
            PivotCenter = root.Find(CreatureAnchors.CENTER_PIVOT),
            PivotHead = root.Find(CreatureAnchors.HEAD_PIVOT),
            Heart = root.Find(CreatureAnchors.HEART),
            CommunePointList = [.. CommunePoints(model, root)],
            AnimationListener = model.Kind.Key == "sparkle_whale" ? AddSparkles(root) : null,
        });

        if (FlourishEffect(model.Kind.Key) is { } effect)
        {
            root.Find(CreatureAnchors.MODEL)?.Add(effect);
        }

        if (model.Kind.Breaches)
        {
            // Needs the Friend made above, so it cannot be added earlier.
            root.Add(new BreachingController(friend) { BreachingChance = 8f });
        }

        root.SetLayer(model.Kind.Species == Species.Whale ? Layers.WHALE : Layers.OBJECT);
        return root;
    }

    /// <summary>
    /// A point whose anchor the model lacks falls back to the root, so each action of the model
    /// still gets a place.
    /// </summary>
    private static IEnumerable<CommunePoint> CommunePoints(CreatureModel model, Node root) => model.CommunePoints
        .Select(action => new CommunePoint((eCommuneActionType)action, root.FindDescendant(CreatureAnchors.Commune(action)) ?? root));

    /// <summary>
    /// Null for a key without a flourish, and Build then adds nothing.
    /// </summary>
    private static FriendAnimationEvent? FlourishEffect(string key) => key switch
    {
        "galaxy_whale" => new GalaxyWhaleFriendAnimationEvent(PooledEffects.GalaxyBurst),
        "snow_deer" => new SnowflakeDeerFriendAnimationEvent(PooledEffects.SnowflakeBurst),
        _ => null,
    };

    /// <summary>
    /// Both effects are made once with the creature and wait inactive below its root, where the
    /// listener holds them.
    /// </summary>
    private static FriendAnimationListener AddSparkles(Node root)
    {
        var sparkles = Brief(PooledEffects.SparkleTrail(), SPARKLE_SEC);
        var gulp = Brief(PooledEffects.Gulp(), GULP_SEC);
        return root.Add(new SparkleWhaleFriendAnimationListener(sparkles, gulp));

        Node Brief(Node effect, float seconds)
        {
            effect.SetActive(false);
            // Scale and offset take the same factor, so that the effect keeps its proportions and
            // its place relative to the creature.
            effect.LocalScale *= CreatureModel.SIZE;
            effect.LocalPosition *= CreatureModel.SIZE;
            // The listener keeps hold of this node, so the expiry, after 12 seconds for the
            // sparkles or 3 for the gulp, must leave it in existence.
            return root.AddChild(effect.With(new Expiry(seconds) { KeepsNode = true }));
        }
    }
}
