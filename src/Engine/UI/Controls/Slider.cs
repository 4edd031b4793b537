namespace Quorbelin.Engine.UI;

/// <summary>A number chosen by dragging a knob along a track.</summary>
public sealed class Slider : Pad
{
    private float m_value;

    public Slider(string name, Element track, Element knob)
        : base(name, track, knob)
    {
        Point = new Vector2(0f, 0.5f);
        Picked += point => Value = Interp.Lerp(Min, Max, point.X);
    }

    /// <summary>Fires for changes made from code too.</summary>
    public event Action<float>? ValueChanged;

    public float Min { get; init; }

    /// <summary>After changing it, set the value again.</summary>
    public float Max { get; set; } = 1f;

    public bool WholeNumbers { get; init; }

    /// <summary>A bar that fills up to the knob.</summary>
    public Graphic? Bar { get; init; }

    public float Value
    {
        get => m_value;
        set => SetAndNotify(ref m_value, value, SetWithoutNotify, ValueChanged);
    }

    public void SetWithoutNotify(float value)
    {
        m_value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
        Point = Point with { X = Interp.InverseLerp(Min, Max, m_value) };
        Bar?.FillAmount = Point.X;
    }
}
