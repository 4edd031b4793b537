namespace Quorbelin.Engine.UI;

/// <summary>An element that draws something of its own.</summary>
public abstract class Graphic(string name) : Element(name)
{
    private protected const float DISABLED_OPACITY = 0.5f;

    /// <summary>How much of its colour a graphic keeps inside a disabled control.</summary>
    private protected const float DISABLED_SATURATION = 0.25f;

    /// <summary>A text's or a ring's colour; the tint of a picture or a panel. It does not reach the children.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of a bar, ring or picture shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Interp.Clamp01(value);
    } = 1f;

    /// <summary>A colour as it shows inside a disabled control, before the opacity fades it.</summary>
    private protected static Color Greyed(Color color) =>
        color.WithSaturation(DISABLED_SATURATION).WithAlpha(color.A * DISABLED_OPACITY);
}
