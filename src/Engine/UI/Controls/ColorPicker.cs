namespace Quorbelin.Engine.UI;

/// <summary>A colour chosen by its hue on a slider, and its saturation and brightness on a pad.</summary>
public sealed class ColorPicker : Element
{
    private readonly Pad m_shade;
    private readonly Slider m_hue;
    private readonly Graphic m_hueSample;
    private Color m_color = Color.White;

    /// <param name="hueSample">The part of the pad that is tinted with the pure hue.</param>
    public ColorPicker(string name, Pad shade, Graphic hueSample, Slider hue)
        : base(name)
    {
        m_shade = AddChild(shade);
        m_hue = AddChild(hue);
        m_hueSample = hueSample;
        shade.Picked += Pick;
        hue.ValueChanged += _ => Pick(shade.Point);
        ShowColor();
    }

    /// <summary>Fires for changes made from code too.</summary>
    public event Action<Color>? ColorChanged;

    public Color CurrentColor
    {
        get => m_color;
        set
        {
            if (value != m_color)
            {
                m_color = value;
                ShowColor();
                ColorChanged?.Invoke(value);
            }
        }
    }

    private void ShowColor()
    {
        var hsv = m_color.Hsv;
        m_shade.Point = new Vector2(hsv.Y, hsv.Z);
        m_hue.SetWithoutNotify(hsv.X);
        m_hueSample.Color = Color.FromHsv(hsv.X, 1f, 1f);
    }

    // The knobs are not derived from the colour here: a grey has no hue, and the slider would jump.
    private void Pick(Vector2 shade)
    {
        m_shade.Point = shade;
        m_hueSample.Color = Color.FromHsv(m_hue.Value, 1f, 1f);
        var color = Color.FromHsv(m_hue.Value, shade.X, shade.Y);
        if (color != m_color)
        {
            m_color = color;
            ColorChanged?.Invoke(color);
        }
    }
}
