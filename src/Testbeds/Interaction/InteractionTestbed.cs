/*
 * Places a beluga and an avatar in the water and lets buttons send her to points on its body.
 * Place makes one marker node for each kind of interaction and hangs it on the creature, so that
 * the marker moves along with it. Friend holds these markers, and Controller passes the chosen one
 * to Actor.
 */
using Velmo.Art.Creatures;

namespace Quorbelin.Working.Interaction;

internal sealed class InteractionTestbed() : Testbed("interaction", "Joining a creature")
{
    /// <summary>A ride's point is on the skin, and her origin is at her middle.</summary>
    private const float RIDING_HEIGHT = 0.4f;

    internal override (string Input, string Effect)[] Controls => [("Buttons", "Send her to a place, or let go")];

    protected override void Build()
    {
        Props.SpawnReef(eye: new Vector3(-1.2f, 3f, -11.5f), target: new Vector3(-0.6f, 1.5f, -3f));
        var beluga = Props.Creature("beluga").Spawn(new Vector3(0.8f, 1.9f, -3f), Quaternion.Euler(0f, 245f, 0f));
        // Ride_Top and None have no entry, so GetTransform answers null for them.
        var friend = beluga.Add(new Friend(
        [
            Place(eInteractionType.Swim, eCommuneActionType.SWIM_TOGETHER, 0f),
            Place(eInteractionType.Feed, eCommuneActionType.PLAY_FEEDING_BIG, 0f),
            Place(eInteractionType.Pat, eCommuneActionType.PLAY_PAT_HEAD, 0f),
            Place(eInteractionType.Ride_Default, eCommuneActionType.SWIM_SIT_ON_BACK, RIDING_HEIGHT),
            Place(eInteractionType.Ride_Back, eCommuneActionType.SWIM_GRAB_BACK, RIDING_HEIGHT),
            Place(eInteractionType.Ride_Side, eCommuneActionType.SWIM_GRAB_FIN, RIDING_HEIGHT),
        ]));

        var actor = new Node("Actor").Spawn(new Vector3(-2.4f, 2.6f, -4.5f), Quaternion.Identity).Add(new Actor());
        Props.SpawnAvatar(actor.Node);
        new Node("Interaction").With(new Controller(actor, friend)).Spawn();

        InteractionData Place(eInteractionType type, eCommuneActionType action, float height)
        {
            // Without a point of that name the creature's own node stands in. The beluga is at
            // height 1.9, so a ride would then be placed at 2.3.
            var point = beluga.FindDescendant(CreatureAnchors.Commune((int)action)) ?? beluga;
            return new InteractionData(type, new Node($"{type}").Spawn(point.Position + Vector3.Up * height, point.Rotation, point));
        }
    }
}
