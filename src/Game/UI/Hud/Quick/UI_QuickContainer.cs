namespace Velmo.Game.UI;

/// <summary>Holds one suggestion, and asks for a fresh one every few seconds.</summary>
public abstract class UI_QuickContainer<TItem> : UIComponent where TItem : UI_QuickItem, new()
{
    public const float INTERFAL = 3f;

    protected TItem m_item = null!;

    private float m_timer;

    public abstract void Refresh();

    protected override Element Layout() => Kit.Root(Kit.Widget(out m_item));

    protected override void OnUpdate()
    {
        m_timer += Time.Delta;
        if (m_timer >= INTERFAL)
        {
            m_timer = 0f;
            Refresh();
        }
    }
}
