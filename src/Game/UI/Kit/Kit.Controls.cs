/*
 * Builds the controls that hold a value: tabs, switches, sliders, dropdowns, the colour picker and
 * the settings row around them. Each factory composes panels, labels and icons, then hands out the
 * control for the caller to keep and wire. Tabs and switches share one click handler, while the
 * plain slider and the picker's hue slider share their knob and padding.
 */
namespace Velmo.Game.UI;

public static partial class Kit
{
    private const float KNOB = 40f;
    private const float TAB_WIDTH = 160f;
    private const int HUE_STEPS = 96;

    /// <summary>
    /// Shared by tabs and dropdown entries: clear until on, so the strip or menu behind shows
    /// through.
    /// </summary>
    private static readonly PanelStyle s_tab = new(Color.Clear, PanelStyle.ROUND) { On = Panels.Chosen };
    /// <summary>
    /// A strip 96 texels wide and one high, with the hue taken from the horizontal position. It is
    /// painted once and shared by all pickers.
    /// </summary>
    private static readonly TextureSprite s_hues = new(Texture.Paint(HUE_STEPS, 1, uv => Color.FromHsv(uv.X, 0.85f, 1f)));

    /// <summary>A strip of tabs of which one is on. They are named "UI_ToggleItem", "UI_ToggleItem (1)" and so on.</summary>
    public static Panel Tabs(params Toggle[] tabs)
    {
        var group = new ToggleGroup();
        foreach (var tab in tabs)
        {
            group.Add(tab.Named("UI_ToggleItem"));
        }

        return new Panel("Tabs", Panels.Pill).With(Numbered([.. tabs])).InRow(4f).Padded(Gap.SMALL).At(Anchor.Center);
    }

    public static Toggle Tab(string key) => Tab(new Toggle(), TabText(key));

    /// <summary>Dresses a toggle of any class as a tab, with its content in a centred row.</summary>
    public static T Tab<T>(T toggle, params ReadOnlySpan<Node> content) where T : Toggle
    {
        toggle.Style = s_tab;
        toggle.Feedback = Feedback.Shade;
        toggle.MinSize = new Vector2(TAB_WIDTH, Sizes.TARGET);
        // The handler is added at each call, so dressing the same toggle twice would make it click
        // twice.
        toggle.ValueChanged += _ => PlayClickIfPressed(toggle);
        return toggle.With(content).InRow(Gap.SMALL, justify: 0.5f).Padded(new Insets(Gap.LARGE, 0f));
    }

    /// <summary>A tab's text, which turns dark by itself while the tab is on.</summary>
    public static Label TabText(string? key = null) => Text(Fonts.Tab, key).Centered();

    public static Switch Switch(out Switch control)
    {
        var made = new Switch("Switch", Panels.Track with { On = Panels.Chosen }, Knob()) { Feedback = Feedback.Shade };
        made.ValueChanged += _ => PlayClickIfPressed(made);
        return control = made.Sized(104f, Sizes.TARGET).Padded(Gap.SMALL);
    }

    public static Slider Slider(out Slider control, float max = 1f, bool wholeNumbers = false)
    {
        var track = ProgressBar(out var bar, Gap.MEDIUM);
        bar.FillAmount = 0f;
        control = new Slider("Slider", track, Knob()) { Bar = bar, Max = max, WholeNumbers = wholeNumbers };
        return AsSlider(control).Wide(Sizes.FIELD);
    }

    public static Dropdown Dropdown(out Dropdown control)
    {
        // One label plays two parts: the dropdown knows it as its Caption, and the row below shows
        // it as a child.
        var caption = Name().Grown();
        control = new Dropdown("Dropdown", Panels.Of(Tone.Quiet))
        {
            Feedback = Feedback.Shade,
            Caption = caption,
            MakeMenu = () => new Panel("Menu", Panels.Dialog).InColumn(4f).Padded(Gap.SMALL).Appearing(),
            MakeEntry = DropdownEntry,
        };
        return control.With(caption, Icon(Glyphs.Down, Sizes.ICON_TINY)).InRow()
            .Sized(Sizes.FIELD, Sizes.BUTTON_SMALL).Padded(new Insets(Gap.WIDE, 0f, Gap.LARGE, 0f));
    }

    public static ColorPicker ColorPicker(out ColorPicker control)
    {
        // Three layers make the shade field, and their order matters: the plain hue, a sideways
        // fade from white, then a fade to black over both. Where both fades are clear the pure hue
        // shows; where black is full, nothing beneath does. The hue layer also goes to the picker
        // by itself, apart from the pad.
        var hue = Shape("Hue", new PanelStyle(Color.White, Gap.MEDIUM));
        var paler = Shape("Paler", new PanelStyle(Color.White, Color.White.WithAlpha(0f), Gap.MEDIUM) { Sideways = true });
        var darker = Shape("Darker", new PanelStyle(Color.Clear, Color.Black, Gap.MEDIUM));
        var shade = new Pad("Shade", Layers(hue, paler, darker), Shape("Knob", Panels.RingKnob).Sized(KNOB)).Tall(Sizes.PORTRAIT);
        var rainbow = new Image("Hues") { Sprite = s_hues, Stretches = true, CornerRadius = 12f }.Tall(Gap.LARGE);
        control = new ColorPicker("ColorPicker", shade, hue, AsSlider(new Slider("HueSlider", rainbow, Knob())));
        return control.InColumn().Set(picker => picker.MinSize = new Vector2(Sizes.FIELD, 0f));
    }

    /// <summary>A line of settings: what it is at the left, its control at the right.</summary>
    public static Element SettingRow(string key, Element control) =>
        Row(Body(key).Grown(), control).Named("Setting").Set(row => row.MinSize = new Vector2(0f, 72f));

    private static Panel Knob() => Shape("Knob", Panels.Knob).Sized(KNOB);

    /// <summary>
    /// Pads by half a knob at each end, 20 units for a knob of 40.
    /// </summary>
    private static Slider AsSlider(Slider slider) => slider.Tall(Sizes.TARGET).Padded(new Insets(KNOB / 2f, 0f));

    /// <summary>
    /// Every entry gets a tick, but only the chosen one's is active.
    /// </summary>
    private static Button DropdownEntry(string text, bool isChosen) =>
        new Button(text, s_tab) { Feedback = Feedback.Shade }
            .With(Name().Saying(text).Tinted(isChosen ? Theme.Action : Theme.Text).Grown())
            .With(Icon(Glyphs.Check, Sizes.ICON_TINY).Tinted(Theme.Action).Set(tick => tick.IsActiveSelf = isChosen))
            .InRow().Tall(Sizes.BUTTON_SMALL).Padded(new Insets(Gap.LARGE, 0f));

    /// <summary>A toggle clicks for the player, not for changes made from code.</summary>
    private static void PlayClickIfPressed(Toggle toggle)
    {
        // ValueChanged also comes from code, so the toggle must be the pointer's selected element
        // as well. A tab that changes because another was pressed is not the selected one and
        // stays silent, which leaves one click per press.
        if (Runtime.Current.Input.HasTouch && UISystem.Current.Pointer.Selected == toggle)
        {
            UIButton.PlayClickSound();
        }
    }
}
