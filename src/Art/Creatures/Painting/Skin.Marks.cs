namespace Velmo.Art.Creatures;

internal sealed partial class Skin
{
    // About how long a step of "along" and of "up" is on a body, so that outlines are equally crisp both ways.
    private const float ALONG_LENGTH = 2f;
    private const float UP_LENGTH = 0.5f;

    /// <summary>Any shape, by its distance: negative inside.</summary>
    public Skin Shape(uint color, Func<Texel, float> distance) => With(color, _ => distance);

    /// <summary>Turns into the colour between two places along, which may be given in either order.</summary>
    public Skin Fade(uint color, float from, float to) =>
        Shape(color, texel => 1 - 2 * (texel.Along - from) / (to - from)).Soft(1);

    /// <summary>Everything beyond a place along: a tail's colour, a fin's trim.</summary>
    public Skin Beyond(uint color, float along) => Shape(color, texel => (along - texel.Along) * ALONG_LENGTH).Soft(0.012f);

    public Skin Under(uint color, float up) => Shape(color, texel => (texel.Up - up) * UP_LENGTH);

    public Skin Over(uint color, float up) => Shape(color, texel => (up - texel.Up) * UP_LENGTH);

    public Skin Bands(uint color, float width, params float[] along) =>
        Shape(color, texel => (Nearest(along, texel.Along) - width / 2) * ALONG_LENGTH);

    /// <summary>Bands repeated all along.</summary>
    public Skin Bars(uint color, float count, float share = 0.4f) =>
        Shape(color, texel => Repeated(texel.Along, count, share) * ALONG_LENGTH);

    public Skin Stripes(uint color, float width, params float[] up) =>
        Shape(color, texel => (Nearest(up, texel.Up) - width / 2) * UP_LENGTH);

    /// <summary>Stripes repeated all round: pinstripes on a body, rays on a fin, ribs on a bell.</summary>
    public Skin Lines(uint color, float count, float share = 0.3f) => Shape(color, texel => Repeated(texel.U, count, share));

    /// <summary>An oval with these half sizes.</summary>
    public Skin Patch(uint color, float along, float up, float length, float height) => Shape(color, texel =>
        (float.Hypot((texel.Along - along) / length, (texel.Up - up) / height) - 1) * Math.Min(length * ALONG_LENGTH, height * UP_LENGTH));

    /// <summary>A round spot about a point in space.</summary>
    public Skin Dot(uint color, Vector3 centre, float radius) => Shape(color, texel => Vector3.Distance(texel.Position, centre) - radius);

    public Skin Heart(uint color, float along, float up, float size) => Shape(color, texel =>
    {
        float across = Math.Abs(texel.Along - along) * ALONG_LENGTH / size;
        float height = (texel.Up - up) * UP_LENGTH / size;
        return (float.Hypot(across, 1.15f * height + 0.35f - 0.75f * MathF.Sqrt(across)) - 1) * size;
    });

    public Skin Spots(uint color, float spacing, float radius) =>
        Sprinkle(color, spacing, (offset, size) => offset.Length() - radius * size);

    public Skin Rings(uint color, float spacing, float radius) =>
        Sprinkle(color, spacing, (offset, size) => Math.Abs(offset.Length() - radius * size) - radius / 4);

    public Skin Stars(uint color, float spacing, float radius) => Sprinkle(color, spacing, (offset, size) =>
    {
        float reach = MathF.Sqrt(Math.Abs(offset.X)) + MathF.Sqrt(Math.Abs(offset.Y));
        return (reach * reach - radius * size * size) / 2;
    });

    public Skin Mottle(uint color, float wavelength, float share = 0.4f)
    {
        var swirl = new Swirl(wavelength, variety: 0.55f, seed: (int)color);
        return Shape(color, texel => (swirl.At(texel.Position) + 1.8f * (0.5f - share)) * wavelength / 5);
    }

    public Skin Maze(uint color, float wavelength, float width)
    {
        var swirl = new Swirl(wavelength, variety: 0.05f);
        return Shape(color, texel => Math.Abs(swirl.At(texel.Position)) * wavelength / 4 - width / 2);
    }

    /// <summary>The rims of overlapping scales, in this many rows from back to belly.</summary>
    public Skin Scales(uint color, float rows) => Shape(color, texel =>
    {
        float column = texel.Along * rows * 2.4f;
        float stagger = MathF.Floor(column) % 2 * 0.5f;
        float across = Interp.Repeat(texel.U * rows + stagger, 1) - 0.5f;
        return (Math.Abs(float.Hypot(across * 1.8f, column % 1) - 0.9f) - 0.1f) / rows;
    }).Soft(0.015f).Within(0.36f, 0.9f);

    /// <summary>The seams between plates that grow from these centres.</summary>
    public Skin Seams(uint color, Vector3[] centres, float width) => Shape(color, texel =>
    {
        (float nearest, float second) = (float.MaxValue, float.MaxValue);
        foreach (Vector3 centre in centres)
        {
            float distance = Vector3.Distance(texel.Position, centre);
            second = Math.Min(second, Math.Max(nearest, distance));
            nearest = Math.Min(nearest, distance);
        }

        return (second - nearest - width) / 2;
    });

    private static float Repeated(float value, float count, float share) =>
        (Math.Abs(Interp.Repeat(value * count, 1) - 0.5f) - share / 2) / count;

    private static float Nearest(float[] places, float value)
    {
        float nearest = float.MaxValue;
        foreach (float place in places)
        {
            nearest = Math.Min(nearest, Math.Abs(value - place));
        }

        return nearest;
    }

    private Skin Sprinkle(uint color, float spacing, Func<Vector2, float, float> shape) => With(color, surface =>
    {
        var scatter = new Scatter(surface, spacing, seed: (int)color);
        return texel => scatter.Near(texel.Position) is { } site ? shape(site.Flatten(texel.Position), site.Size) : spacing;
    }).Soft(0.005f);
}
