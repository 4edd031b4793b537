namespace Velmo.Game.Features;

/// <summary>What a <see cref="CreationShow"/> brings into the tank.</summary>
public interface ICreationSubject
{
    /// <summary>What grows in the bubble. It must not move by itself until it joins.</summary>
    Node Model { get; }

    /// <summary>The table in which the result card looks <see cref="Index"/> up.</summary>
    eFriendMenuType MenuType { get; }

    int Index { get; }

    /// <summary>The scale that the model has in the tank.</summary>
    float InGameScale { get; }

    /// <summary>The camera's distance once the bubble has burst.</summary>
    float CreationDistance { get; }

    /// <summary>How near and how far the player may zoom then.</summary>
    Vector2 DistanceRange { get; }

    /// <summary>The model has its own look back, and stands at the top of the scene: it joins its school.</summary>
    void Join();

    /// <summary>A frame later it darts off from where the bubble was.</summary>
    void Release(Vector3 position);
}
