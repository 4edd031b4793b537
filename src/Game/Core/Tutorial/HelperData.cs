namespace Velmo.Game.Core;

public enum ePointerType
{
    /// <summary>A hand that asks for a click. Unturned, it points left.</summary>
    Tap = 1,

    /// <summary>A hand that only shows. Unturned, it points up.</summary>
    Show = 2,
}

public enum eCompleteType
{
    /// <summary>The handler runs once, on a click on the dim layer.</summary>
    Tap = 1,

    /// <summary>The handler runs after every frame, and decides for itself.</summary>
    Poll = 2,
}

/// <summary>What the tutorial's overlay shows for one step, and how the step ends.</summary>
public sealed record HelperData
{
    /// <summary>The dim layer shows and takes all clicks.</summary>
    public bool blockRaycast = true;

    public string message = "";
    public string status = "";
    public string tip = "";

    /// <summary>The elements to lift above the dim layer, as paths under <see cref="displayTargetRoot"/>.</summary>
    public string[] displayTargetPathList = [];
    public Node? displayTargetRoot;

    public ePointerType? pointerType;

    /// <summary>From the middle of the first lifted element's button, or else of the screen.</summary>
    public Vector2 pointerPos;
    public float pointerAngleZ;
    public bool pointerLeftHand;

    /// <summary>A thing in the tank for the pointer to stay on.</summary>
    public Node? pointerFollowTarget;
    public Vector3 pointerFollowTargetOffset;

    /// <summary>The thing's radius in its own units. The fingertip rests on its rim, on the side that the hand comes from.</summary>
    public float pointerFollowTargetRadius;

    public eCompleteType? completeType;
    public OnEventHandler? completeHandler;
    public bool showSkipBtn = true;

    public HelperData Lifting(params string[] paths) => this with { displayTargetPathList = paths };

    public HelperData Pointing(float x, float y, float angle = 0f) =>
        this with { pointerType = ePointerType.Tap, pointerPos = new Vector2(x, y), pointerAngleZ = angle };

    /// <summary>Points at a thing in the tank, and lets clicks through to it.</summary>
    /// <param name="radius">Keeps the hand off a small thing of this radius, in its own units, that it would otherwise hide.</param>
    public HelperData Following(Node? thing, float angle = 0f, float radius = 0f) =>
        Pointing(0f, 0f, angle) with { pointerFollowTarget = thing, pointerFollowTargetRadius = radius, blockRaycast = false };
}
