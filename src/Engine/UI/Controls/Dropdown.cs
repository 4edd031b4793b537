namespace Quorbelin.Engine.UI;

/// <summary>A choice of one text among several, from a menu that opens over everything else.</summary>
public sealed class Dropdown : Control
{
    private const float MENU_GAP = 8f;

    private int m_value;
    private Button? m_veil;

    public Dropdown(string name, PanelStyle style)
        : base(name, style)
    {
        Add(new CloseWhenHidden());
    }

    /// <summary>Fires for changes made from code too.</summary>
    public event Action<int>? ValueChanged;

    /// <summary>Shows the chosen option.</summary>
    public required Label Caption { get; init; }

    /// <summary>Builds the empty menu.</summary>
    public required Func<Element> MakeMenu { get; init; }

    /// <summary>Builds one entry from its text and whether it is the chosen one.</summary>
    public required Func<string, bool, Button> MakeEntry { get; init; }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            SetWithoutNotify(m_value);
        }
    } = [];

    /// <summary>The menu is showing.</summary>
    public bool IsOpen => m_veil is not null;

    public int Value
    {
        get => m_value;
        set => SetAndNotify(ref m_value, value, SetWithoutNotify, ValueChanged);
    }

    public void SetWithoutNotify(int index)
    {
        m_value = Math.Clamp(index, 0, Math.Max(0, Options.Count - 1));
        Caption.Text = Options.ElementAtOrDefault(m_value);
    }

    public override void OnPointerClick(PointerEvent eventData)
    {
        var menu = BuildMenu();
        m_veil = new Button("DropdownMenu") { Feedback = Feedback.None }.With(menu).Spawn(Canvas);
        m_veil.Clicked += CloseMenu;

        Canvas?.Layout();
        var center = CanvasPosition;
        var reach = (Size.Y + menu.Size.Y) / 2f + MENU_GAP;
        var fitsBelow = center.Y - reach - menu.Size.Y / 2f > -Canvas.Extent.Y / 2f;
        menu.CanvasPosition = center + new Vector2(0f, fitsBelow ? -reach : reach);
    }

    private Element BuildMenu()
    {
        var menu = MakeMenu();
        menu.Anchor = Anchor.Center;
        menu.Width = Size.X;
        foreach (var (index, option) in Options.Index())
        {
            menu.AddChild(MakeEntry(option, index == m_value)).Clicked += () =>
            {
                CloseMenu();
                Value = index;
            };
        }

        return menu;
    }

    /// <summary>Folds the menu away without choosing.</summary>
    public void CloseMenu()
    {
        m_veil?.SetActive(false);
        m_veil?.Destroy();
        m_veil = null;
    }

    private sealed class CloseWhenHidden : Component
    {
        protected override void OnDisable() => ((Dropdown)Node).CloseMenu();
    }
}
