namespace Quorbelin.Engine.UI;

/// <summary>Toggles of which at most one is on. A click cannot turn that one off; code can.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> m_toggles = [];

    public void Add(Toggle toggle)
    {
        toggle.Group = this;
        m_toggles.Add(toggle);
    }

    internal void TurnOffAllBut(Toggle chosen, bool notify)
    {
        foreach (var toggle in m_toggles)
        {
            if (toggle != chosen)
            {
                toggle.Set(false, notify);
            }
        }
    }
}
