namespace Quorbelin.Engine.Maths;

/// <summary>Colours along a line, blended between stops in ascending position and held beyond the ends.</summary>
public sealed class Gradient(params (float Position, Color Color)[] stops)
{
    public Gradient(Color from, Color to) : this((0f, from), (1f, to))
    {
    }

    public Color Evaluate(float position)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (position < stops[i].Position)
            {
                return Interp.Lerp(
                    stops[i - 1].Color, stops[i].Color, Interp.InverseLerp(stops[i - 1].Position, stops[i].Position, position));
            }
        }

        return stops[^1].Color;
    }
}
