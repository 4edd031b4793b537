/*
 * Lays out buttons that send the avatar to one of the creature's places or let her go. Interact
 * asks Friend for the place's node and passes it to Actor, which makes it her parent and eases
 * towards it in its own updates.
 */
namespace Quorbelin.Working.Interaction;

/// <summary>A button for each of the creature's places, and one that lets go.</summary>
public sealed class Controller(Actor actor, Friend friend) : ButtonPanel
{
    protected override void OnWake()
    {
        AddButton("Reset", 10f, 10f, actor.StopInteraction);
        AddButton("Swim", 10f, 110f, () => Interact(eInteractionType.Swim));
        AddButton("Feed", 10f, 210f, () => Interact(eInteractionType.Feed));
        AddButton("Pat", 10f, 310f, () => Interact(eInteractionType.Pat));
        AddButton("Ride_1", 10f, 410f, () => Interact(eInteractionType.Ride_Default));
        AddButton("Ride_2", 210f, 410f, () => Interact(eInteractionType.Ride_Back));
        AddButton("Ride_3", 410f, 410f, () => Interact(eInteractionType.Ride_Side));
    }

    /// <summary>
    /// A kind with no place gives null, which leaves her without parent or target.
    /// </summary>
    private void Interact(eInteractionType type) => actor.StartInteraction(friend.GetTransform(type));
}
