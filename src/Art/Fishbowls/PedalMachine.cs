namespace Velmo.Art.Fishbowls;

/// <summary>A bicycle that drives a device through a cable, and the pieces of it that answer to the pace of the pedalling.</summary>
/// <param name="Puffs">What comes out of the device.</param>
public sealed record PedalMachine(
    Node Root, Animator Animator, MeshRenderer Bike, MeshRenderer Prop, MeshRenderer Cable, ParticleEmitter Puffs)
{
    /// <summary>The animator's parameter: half turns of the pedals in a second.</summary>
    public const string SPEED = "Speed";

    /// <summary>How fast the lamps of the bicycle and of the device twinkle.</summary>
    public const string TWINKLE_SPEED = "_Mask_Twinkle_Speed";

    /// <summary>Its x is how fast the lights in the cable run: towards the device when negative.</summary>
    public const string STREAM = "_Flash_texture_stream";
}
