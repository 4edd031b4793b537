namespace Quorbelin.Engine.UI;

/// <summary>A control that a click turns on and off. While it is on, it and what is in it take their styles' "on" looks.</summary>
public class Toggle(string name = "", PanelStyle? style = null) : Control(name, style)
{
    private bool m_isOn;

    /// <summary>Fires for changes made from code too.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => m_isOn;
        set => Set(value, notify: true);
    }

    public ToggleGroup? Group { get; internal set; }

    public void SetWithoutNotify(bool isOn) => Set(isOn, notify: false);

    public override void OnPointerClick(PointerEvent eventData) => IsOn = !IsOn || Group is not null;

    internal void Set(bool isOn, bool notify)
    {
        if (isOn == m_isOn)
        {
            return;
        }

        m_isOn = isOn;
        StartAnimating();
        if (isOn)
        {
            Group?.TurnOffAllBut(this, notify);
        }

        if (notify)
        {
            ValueChanged?.Invoke(isOn);
        }
    }

    protected override PaintContext Restyle(PaintContext context) => base.Restyle(context) with { IsOn = m_isOn };
}
