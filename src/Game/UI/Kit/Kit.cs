namespace Velmo.Game.UI;

/// <summary>The pieces that screens are made from. Each call builds a dormant element, so a layout is one nested expression.</summary>
public static partial class Kit
{
    /// <summary>The room that everything keeps from the edges of the screen.</summary>
    public static Insets ScreenMargin { get; } = new(40f, Gap.WIDE);

    /// <summary>How wide a screen's content is on a 16:9 window; a wider window shows it this wide, in the middle.</summary>
    public static float ContentWidth => Canvas.ReferenceSize.X - ScreenMargin.Left - ScreenMargin.Right;

    /// <summary>A full screen over the blurred tank. Its children stand in a column in "Root".</summary>
    public static Element Screen(params ReadOnlySpan<Node> children) =>
        new Element().With(new Panel("Backdrop", Panels.Backdrop), ScreenRoot(children).InColumn().With(new Entrance { FromScale = 1f }));

    /// <summary>Like <see cref="Screen"/>, but the tank stays sharp and can be touched between the panels.</summary>
    public static Element ClearScreen(params ReadOnlySpan<Node> children) =>
        new Element().With(ScreenRoot(children).InColumn().With(new Entrance { FromScale = 1f }));

    /// <summary>A display over the live tank whose children are each anchored within the screen's margins, in "Root".</summary>
    public static Element Overlay(params ReadOnlySpan<Node> children) => new Element().With(ScreenRoot(children));

    /// <summary>A screen's top line: its title, something in the very middle (its tabs), and its close button.</summary>
    public static Element Header(Element title, Element? middle, Element close) =>
        Row(Row(title).Grown(), middle ?? new Element(), Row(close).InRow(justify: 1f).Grown()).Named("Header").Tall(Sizes.BUTTON);

    /// <summary>A popup: "Root" with a dim background button and the panel "Content", which fits its column of children.</summary>
    public static Element Dialog(out UIButton backgroundBtn, float width, params ReadOnlySpan<Node> children) =>
        Root(Dim(out backgroundBtn), DialogPanel(width, children));

    /// <summary>A dialog's panel alone. Texts put directly into it are centred.</summary>
    public static Panel DialogPanel(float width, params ReadOnlySpan<Node> children)
    {
        foreach (var child in children)
        {
            (child as Label)?.Centered();
        }

        var panel = new Panel("Content", Panels.Dialog).With(children).InColumn(Gap.LARGE);
        return panel.Wide(width).At(Anchor.Center).Padded(Gap.HUGE).Spaced(Gap.LARGE).Appearing();
    }

    /// <summary>The darkened screen behind a popup, as a button.</summary>
    public static Button Dim(out UIButton button) =>
        Pressable("Background_Btn", Panels.Dim, out button).Set(dim => dim.Feedback = Feedback.None).With(new Entrance { FromScale = 1f });

    /// <summary>An element whose one child, "Root", holds the given ones in layers.</summary>
    public static Element Root(params ReadOnlySpan<Node> children) => new Element().With(Layers(children).Named("Root"));

    /// <summary>Builds a widget from its own layout, named after its class, and wires a field to it.</summary>
    public static Element Widget<T>(out T widget) where T : UIComponent, new() => Widget(new T(), out widget);

    /// <summary>The same for a widget that has been given its settings.</summary>
    public static Element Widget<T>(T made, out T widget) where T : UIComponent => (widget = UIComponent.Build(made)).CachedRect;

    /// <summary>Builds several of a widget into a list, named "Name", "Name (1)", "Name (2)" and so on.</summary>
    public static Node[] Widgets<T>(int count, List<T> widgets) where T : UIComponent, new()
    {
        var made = Enumerable.Range(0, count).Select(_ => UIComponent.Build<T>()).ToList();
        widgets.AddRange(made);
        return Numbered([.. made.Select(widget => widget.Node)]);
    }

    public static Element Row(params ReadOnlySpan<Node> children) => new Element("Row").With(children).InRow();

    /// <summary>A row whose children gather in the middle.</summary>
    public static Element CenteredRow(params ReadOnlySpan<Node> children) => Row(children).InRow(justify: 0.5f);

    /// <summary>
    /// A row of equal places, which stay when their children are hidden: a short last row of a grid keeps to the columns.
    /// </summary>
    public static Element EvenRow(IEnumerable<Element> children) =>
        Row([.. children.Select(child => Layers(child.Pinned(Anchor.Fill)).Grown())]);

    public static Element Column(params ReadOnlySpan<Node> children) => new Element("Column").With(children).InColumn();

    /// <summary>Lines of text that belong together: a column without gaps, centred from top to bottom.</summary>
    public static Element Lines(params ReadOnlySpan<Node> children) => Column(children).InColumn(Gap.NONE, justify: 0.5f);

    public static Element Grid(int columns, params ReadOnlySpan<Node> children) =>
        new Element("Grid") { Arrangement = Arrangement.Grid(columns, Gap.MEDIUM) }.With(children);

    /// <summary>Children over one another, each placed by its anchor.</summary>
    public static Element Layers(params ReadOnlySpan<Node> children) => new Element("Layers").With(children);

    /// <summary>Takes up the spare room of a row or a column.</summary>
    public static Element Spacer() => new Element("Spacer").Grown();

    public static Panel Divider() => Shape("Divider", Panels.Plain).Tinted(Color.White.WithAlpha(0.14f)).Tall(2f);

    /// <summary>A glass panel with its children in a column.</summary>
    public static Panel Card(params ReadOnlySpan<Node> children) => Box("Card", Panels.Glass, children).Padded(new Insets(40f, Gap.WIDE));

    /// <summary>A raised area inside a card or a dialog, with its children in a column.</summary>
    public static Panel Tile(params ReadOnlySpan<Node> children) => Box("Tile", Panels.Tile, children);

    /// <summary>A sunken area inside a card or a dialog, with its children in a column.</summary>
    public static Panel Well(params ReadOnlySpan<Node> children) => Box("Well", Panels.Well, children);

    /// <summary>A panel that is only decoration: the pointer ignores it.</summary>
    public static Panel Shape(string name, PanelStyle style) => new(name, style) { BlocksPointer = false };

    /// <summary>A column that scrolls when it is taller than its place.</summary>
    public static ScrollView Scroll(params ReadOnlySpan<Node> children) =>
        new ScrollView("Scroll", ScrollAxis.Vertical).With(children).InColumn().Padded(ScrollPadding(ScrollAxis.Vertical));

    /// <summary>A row that scrolls when it is wider than its place.</summary>
    public static ScrollView ScrollRow(params ReadOnlySpan<Node> children) =>
        new ScrollView("Scroll", ScrollAxis.Horizontal).With(children).InRow().Padded(ScrollPadding(ScrollAxis.Horizontal));

    /// <summary>A recycling list. It has no size of its own: let it grow, or give it one.</summary>
    public static RecyclingList List(ScrollAxis axis, out RecyclingList list) =>
        list = new RecyclingList("Scroller", axis) { Spacing = Gap.MEDIUM, Padding = ScrollPadding(axis) };

    private static Element ScreenRoot(ReadOnlySpan<Node> children) => new Element("Root").With(children).Padded(ScreenMargin);

    private static Panel Box(string name, PanelStyle style, ReadOnlySpan<Node> children) =>
        new Panel(name, style).With(children).InColumn().Padded(Gap.LARGE);

    /// <summary>Room for a hovered cell to swell, and for the scroll bar.</summary>
    private static Insets ScrollPadding(ScrollAxis axis) =>
        axis == ScrollAxis.Vertical ? new Insets(4f, 4f, Gap.MEDIUM, 4f) : new Insets(4f, 4f, 4f, Gap.MEDIUM);

    public static Node[] Numbered(Node[] nodes)
    {
        for (var i = 1; i < nodes.Length; i++)
        {
            nodes[i].Name += $" ({i})";
        }

        return nodes;
    }
}
