namespace Quorbelin.Engine.Animation;

/// <summary>The quality of every <see cref="SpringBone"/> that is cloth.</summary>
public sealed class ClothSettings : RuntimeSystem
{
    public static ClothSettings Current => Runtime.Current.System<ClothSettings>();

    public int StepsPerSecond { get; set; } = 60;

    /// <summary>How much of the simulation shows, from 0 to 1. At 0 none is run.</summary>
    public float Weight { get; set; } = 1;
}
