using System.Reflection;

namespace Quorbelin.Framework;

public enum eAtlasType
{
    Main = 0,
    Common = 1,
}

/// <summary>The screen stack: opens screens and popups by class, parks reusable ones, and hands the back key to the topmost.</summary>
public sealed partial class UIMgr : Singleton<UIMgr>
{
    private readonly List<UIScene> m_sceneList = [];
    private readonly List<UIPopup> m_popupList = [];
    private readonly List<UIBase> m_reusableList = [];

    /// <summary>The scene opened last. Closing any scene clears it; it does not fall back to the one below.</summary>
    public UIScene? CurrentScene { get; set; }

    /// <summary>The popup opened last; cleared like <see cref="CurrentScene"/>.</summary>
    public UIPopup? CurrentPopup { get; set; }

    /// <summary>While set, the back key closes nothing.</summary>
    public bool TutorialMode { get; set; }

    /// <summary>Whether a popup or the busy indicator is showing.</summary>
    public bool IsPopup => Indicator is { IsActiveSelf: true } || m_popupList.Exists(static popup => popup.Node.IsActiveSelf);

    /// <summary>Whether there is a touch, and it is over the UI or began on a control.</summary>
    public bool IsOverUI => Input.HasTouch && UISystem.Current.Pointer is { Over: not null } or { Selected: not null };

    /// <summary>Has every component of every open or parked screen run its method of this name before the next update.</summary>
    public static void Broadcast(string funcName)
    {
        const BindingFlags ANY_METHOD = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

        var manager = Instance;
        UIBase[] screens = [.. manager.m_sceneList, .. manager.m_popupList, .. manager.m_reusableList];
        foreach (var component in screens.SelectMany(screen => screen.Node.GetAllInChildren<UIComponent>(includeInactive: true)))
        {
            if (component.GetType().GetMethod(funcName, ANY_METHOD, Type.EmptyTypes) is { } method)
            {
                component.Delay(0f, () => method.Invoke(component, null));
            }
        }
    }

    /// <summary>Opens the screen of this class, or sets up the open one anew. Null when the class has no template.</summary>
    public T? Create<T>(UIBaseParam param) where T : UIBase
    {
        if ((FindExact<T>(m_sceneList) ?? FindExact<T>(m_popupList)) is { } open)
        {
            open.OnSetup(param);
            return open;
        }

        if ((Unpark<T>() ?? Instantiate<T>()) is not { } screen)
        {
            return null;
        }

        Push(screen);
        screen.OnSetup(param);
        screen.OnPush();
        return screen;
    }

    /// <summary>Closes a screen, and destroys or parks it.</summary>
    public void Remove(UIBase? uiBase)
    {
        if (!uiBase.IsAlive() || !TakeOut(uiBase))
        {
            return;
        }

        uiBase.OnPop();
        if (uiBase.Param.IsReusable)
        {
            m_reusableList.Add(uiBase);
            uiBase.Node.SetActive(false);
        }
        else
        {
            uiBase.SafeDestroy();
        }
    }

    /// <summary>The open scene of exactly this class.</summary>
    public T? GetScene<T>() where T : UIScene => FindExact<T>(m_sceneList);

    /// <summary>The open popup of exactly this class.</summary>
    public T? GetPopup<T>() where T : UIPopup => FindExact<T>(m_popupList);

    protected override void OnEnable() => Texts.LanguageChanged += Localize;

    protected override void OnDisable() => Texts.LanguageChanged -= Localize;

    protected override void OnUpdate()
    {
        // Whatever is being waited for expects to find the screens as it left them.
        if (Input.WasPressed(Key.Escape) && Indicator is not { IsActiveSelf: true })
        {
            UIBase? target = IsPopup ? m_popupList.LastOrDefault() : m_sceneList.LastOrDefault();
            target?.Escape();
        }
    }

    private static T? FindExact<T>(IReadOnlyList<UIBase> screens) where T : UIBase
    {
        for (var i = 0; i < screens.Count; i++)
        {
            if (screens[i].GetType() == typeof(T))
            {
                return (T)screens[i];
            }
        }

        return null;
    }

    /// <summary>A dormant copy of the class's template; it wakes when it is put on the canvas.</summary>
    private static T? Instantiate<T>() where T : UIBase =>
        UIResourcePathAttribute.Get<T>() is { path.Length: > 0 } attribute
            ? Runtime.Resources.Load<Template>(attribute.path)?.Invoke().Get<T>()
            : null;

    private T? Unpark<T>() where T : UIBase
    {
        var parked = FindExact<T>(m_reusableList);
        if (parked is not null)
        {
            m_reusableList.Remove(parked);
            parked.Node.SetActive(true);
        }

        return parked;
    }

    private void Push(UIBase screen)
    {
        screen.Node.SetParentReset(screen is UIScene ? CachedSceneRootTransform : CachedPopupRootTransform);
        screen.Node.SiblingIndex = int.MaxValue;
        if (screen is UIScene scene)
        {
            m_sceneList.Add(CurrentScene = scene);
        }
        else if (screen is UIPopup popup)
        {
            m_popupList.Add(CurrentPopup = popup);
        }
    }

    /// <summary>False for a screen that is not open: closing one twice must not pop or park it twice.</summary>
    private bool TakeOut(UIBase screen)
    {
        switch (screen)
        {
            case UIScene scene when m_sceneList.Remove(scene):
                CurrentScene = null;
                return true;
            case UIPopup popup when m_popupList.Remove(popup):
                CurrentPopup = null;
                return true;
            default:
                return false;
        }
    }

    /// <summary>Hidden and parked screens are told too: they come back without being initialised again.</summary>
    private void Localize()
    {
        foreach (var component in Node.GetAllInChildren<UIComponent>(includeInactive: true).Where(each => each.IsInitialized))
        {
            component.OnLocalize();
        }
    }
}
