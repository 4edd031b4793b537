namespace Velmo.Art.Shapes;

/// <summary>Smooth noise through space, for the unevenness of natural things.</summary>
public static class Noise
{
    private const int Period = 256;

    /// <summary>Hills and hollows from -1 to 1, about one to a unit.</summary>
    public static float At(Vector3 point)
    {
        float layer = MathF.Floor(point.Y);
        return 2 * float.Lerp(Slice(point, layer), Slice(point, layer + 1), Interp.SmoothStep(point.Y - layer)) - 1;
    }

    public static float At(float x, float z) => 2 * TilingNoise.Smooth(new Vector2(x, z), Period) - 1;

    private static float Slice(Vector3 point, float layer) =>
        TilingNoise.Smooth(new Vector2(point.X + layer * 37, point.Z + layer * 91), Period);
}
