global using OnToggleClickEventHandler = System.Action<string>;

namespace Velmo.Game.UI;

/// <summary>A strip of tabs. It reports the chosen one by name: "UI_ToggleItem", "UI_ToggleItem (1)" and so on.</summary>
public sealed class UI_ToggleContainer : UIComponent
{
    private readonly UI_ToggleItem[] m_menuToggleList;
    private OnToggleClickEventHandler? m_toggleClickEventHandler;

    /// <param name="keys">The text key of each tab.</param>
    public UI_ToggleContainer(params string[] keys)
        : this(Array.ConvertAll(keys, key => new UI_ToggleItem(Kit.TabText(key))))
    {
    }

    public UI_ToggleContainer(params UI_ToggleItem[] tabs)
    {
        m_menuToggleList = tabs;
        foreach (var tab in tabs)
        {
            tab.ValueChanged += isOn => OnToggleChanged(tab, isOn);
        }
    }

    /// <summary>The position of the tab of this name; 0 for an unknown one.</summary>
    public int IndexOf(string toggleName) => Math.Max(0, Array.FindIndex(m_menuToggleList, tab => tab.Name == toggleName));

    /// <summary>Takes the handler, and reports the opening tab to it.</summary>
    public void SetData(OnToggleClickEventHandler? handler, int toggleIndex = 0)
    {
        m_toggleClickEventHandler = handler;
        Focus(toggleIndex);
    }

    /// <summary>Turns a tab on and reports it, even if it was on already.</summary>
    public void Focus(int toggleIndex)
    {
        if (m_menuToggleList.ElementAtOrDefault(toggleIndex) is { } tab)
        {
            tab.SetWithoutNotify(false);
            tab.IsOn = true;
        }
    }

    public void FocusWithoutNotify(int toggleIndex)
    {
        for (var i = 0; i < m_menuToggleList.Length; i++)
        {
            m_menuToggleList[i].SetWithoutNotify(i == toggleIndex);
        }
    }

    public bool GetNewNoti(int index) => m_menuToggleList[index].GetNewNoti();

    public void SetNewNoti(int index, bool value) => m_menuToggleList.ElementAtOrDefault(index)?.SetNewNoti(value);

    protected override Element Layout() => Kit.Tabs([.. m_menuToggleList]);

    private void OnToggleChanged(UI_ToggleItem tab, bool isOn)
    {
        if (isOn)
        {
            OnToggleClick(tab.Name);
        }
    }

    private void OnToggleClick(string toggleName) => m_toggleClickEventHandler.SafeInvoke(toggleName);
}
