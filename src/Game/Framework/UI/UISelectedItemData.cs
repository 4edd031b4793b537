global using OnSelectedChangedEventHandler = System.Action<bool>;
global using OnSelectedEventHandler = System.Action<Quorbelin.Framework.UISelectedItemData?>;

namespace Quorbelin.Framework;

/// <summary>The base of a list's rows. Being selected lives here, because the cells that show it are recycled.</summary>
public class UISelectedItemData
{
    private bool m_selected;

    public event OnSelectedChangedEventHandler? selectedChangedEventHandler;

    public bool Selected
    {
        get => m_selected;
        set
        {
            if (m_selected != value)
            {
                m_selected = value;
                selectedChangedEventHandler.SafeInvoke(value);
            }
        }
    }
}
