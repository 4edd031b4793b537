namespace Velmo.Art.Creatures;

/// <summary>A joint and its part in the swimming stroke. At rest its axes are the model's.</summary>
internal sealed class Bone(int index, string name, Bone? parent, Vector3 position)
{
    public int Index => index;

    public string Name => name;

    public Bone? Parent => parent;

    public Vector3 Position => position;

    /// <summary>The same joint on the left side.</summary>
    public Bone? Twin { get; set; }

    /// <summary>Pitch, yaw and roll in degrees.</summary>
    public Func<Beat, Vector3>? Turn { get; set; }

    public Func<Beat, Vector3>? Move { get; set; }

    public Func<Beat, Vector3>? Grow { get; set; }

    /// <summary>Binds a whole piece to this bone.</summary>
    public Binding Rigid => (_, _) => new BoneWeights(index);

    /// <summary>Binds a limb whose root (v = 0) stays with the parent.</summary>
    public Binding Flexing => (_, uv) => new BoneWeights(parent?.Index ?? index, index, Interp.SmoothStep(0, 0.6f, uv.Y));
}

/// <summary>A moment of the stroke: its phase in radians, and how hard the creature is swimming (1 when cruising).</summary>
/// <param name="Blink">How far its eyes are shut, 0 to 1.</param>
internal readonly record struct Beat(float Phase, float Vigour, float Blink)
{
    /// <summary>The stroke as a swing between -vigour and vigour, arriving this many radians late.</summary>
    public float Wave(float lag = 0, int harmonic = 1) => MathF.Sin(Phase * harmonic - lag) * Vigour;
}
