namespace Quorbelin.Engine.Maths;

/// <summary>Arithmetic on angles in degrees.</summary>
public static class Angles
{
    /// <summary>The same angle in [0, 360).</summary>
    public static float Wrap360(float degrees) => Interp.Repeat(degrees, 360f);

    /// <summary>The same angle in (-180, 180].</summary>
    public static float Wrap180(float degrees) => 180f - Wrap360(180f - degrees);

    /// <summary>The shortest signed turn from one angle to another.</summary>
    public static float Delta(float from, float to) => Wrap180(to - from);

    public static float Sin(float degrees) => MathF.Sin(float.DegreesToRadians(degrees));

    public static float Cos(float degrees) => MathF.Cos(float.DegreesToRadians(degrees));
}
