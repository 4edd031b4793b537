namespace Velmo.Art.Avatar;

/// <summary>The avatar's own bones, each after the one it hangs from.</summary>
public enum Joint
{
    Hips,
    Chest,
    Head,

    /// <summary>Follows the thighs' average, so that one piece of cloth covers both.</summary>
    Skirt,
    LeftArm,
    LeftForearm,
    LeftHand,
    RightArm,
    RightForearm,
    RightHand,
    LeftThigh,
    LeftShin,
    LeftFoot,
    RightThigh,
    RightShin,
    RightFoot,
}
