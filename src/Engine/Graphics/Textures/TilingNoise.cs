namespace Quorbelin.Engine.Graphics;

/// <summary>Noise over the plane that repeats after a whole number of cells, for pictures that must tile.</summary>
public static class TilingNoise
{
    private const float JITTER = 0.6f;

    /// <summary>Smooth hills from 0 to 1, one to a cell.</summary>
    public static float Smooth(Vector2 point, int period)
    {
        var (x, y) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var within = point - new Vector2(x, y);
        var eased = within * within * (new Vector2(3) - 2 * within);
        var below = float.Lerp(Hash(x, y, period).X, Hash(x + 1, y, period).X, eased.X);
        var above = float.Lerp(Hash(x, y + 1, period).X, Hash(x + 1, y + 1, period).X, eased.X);
        return float.Lerp(below, above, eased.Y);
    }

    /// <summary>With one point scattered in each cell: the distance to the nearest, and how much further the next one is.</summary>
    public static (float Nearest, float ToBorder) Cells(Vector2 point, int period)
    {
        var (cellX, cellY) = ((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        for (var y = cellY - 1; y <= cellY + 1; y++)
        {
            for (var x = cellX - 1; x <= cellX + 1; x++)
            {
                var site = new Vector2(x, y) + new Vector2((1 - JITTER) / 2) + Hash(x, y, period) * JITTER;
                var distance = Vector2.Distance(point, site);
                second = MathF.Min(second, MathF.Max(nearest, distance));
                nearest = MathF.Min(nearest, distance);
            }
        }

        return (nearest, second - nearest);
    }

    private static Vector2 Hash(int x, int y, int period)
    {
        var bits = (uint)((x % period + period) % period) * 0x9E3779B1 + (uint)((y % period + period) % period) * 0x85EBCA77 + 0x27D4EB2F;
        bits = (bits ^ (bits >> 15)) * 0x2C1B3C6D;
        bits = (bits ^ (bits >> 13)) * 0x297A2D39;
        bits ^= bits >> 16;
        return new Vector2(bits & ushort.MaxValue, bits >> 16) / ushort.MaxValue;
    }
}
