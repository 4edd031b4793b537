namespace Velmo.Game.World;

/// <summary>The tin that is shaken over a fishbowl. Its clip plays whenever it is shown.</summary>
public sealed class FishbowlFeedBox : Component
{
    public required FishbowlFeedBoxAnimationEvent AnimationEvent { private get; init; }

    /// <summary>Where the pellets come out.</summary>
    public required Node MuzzleTransform { get; init; }

    /// <summary>Names who is told of each shake.</summary>
    public void SetEvent(OnEventHandler createEventHandler) => AnimationEvent.SetEvent(createEventHandler);
}
