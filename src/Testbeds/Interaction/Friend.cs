namespace Quorbelin.Working.Interaction;

public enum eInteractionType
{
    None = 0,
    Swim = 1,
    Feed = 2,
    Pat = 3,
    Ride_Default = 4,
    Ride_Back = 5,
    Ride_Side = 6,
    Ride_Top = 7,
}

/// <summary>Where the avatar goes for one kind of interaction.</summary>
public sealed record InteractionData(eInteractionType type, Node root);

/// <summary>The demo's creature: a list of places for the avatar.</summary>
public sealed class Friend(IReadOnlyList<InteractionData> interactionDataList) : Component
{
    public Node? GetTransform(eInteractionType type) => interactionDataList.FirstOrDefault(data => data.type == type)?.root;
}
