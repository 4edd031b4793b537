/*
 * Builds the weather screen as two panels laid over each other: the shelf with its tabs, item list
 * and offer, and a bare preview with a name and a way back. The controls are handed out into
 * fields, which the screen's handlers then fill and listen to. SetPreviewMode swaps the panels.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_EnvironmentScene
{
    private const float CELL_WIDTH = 204f;
    private const float SHELF_HEIGHT = 232f;

    protected override Element Layout() => Kit.Overlay(DefaultPanel(), PreviewPanel());

    /// <summary>
    /// The order is a contract: a tab's place is added to eWeatherItemType.COLOR to get its
    /// category, so the third tab, cloud, stands for COLOR + 2. Moving a tab without the enum would
    /// list the wrong items and misplace the new marks.
    /// </summary>
    private static UI_ToggleContainer Tabs() => new(
        "weather_tab_color",
        "weather_tab_humidity",
        "weather_tab_cloud",
        "weather_tab_special",
        "weather_tab_background",
        "weather_tab_landscape");

    private Element DefaultPanel() =>
        Kit.Column(
            Kit.Widget(out m_budgetContainer),
            Kit.Header(
                Kit.MenuTitle(eMenuType.Environment, "menu_environment"),
                Kit.Widget(Tabs(), out m_toggleContainer),
                ExitButton()),
            Kit.Spacer(),
            Kit.Row(
                Kit.Pill(Kit.Icon(Icons.WeatherPiece, 40f), Kit.Caption("weather_hint").Tinted(Theme.Text)),
                Kit.Spacer(),
                Kit.Pressable("Preview_Btn", Panels.Pill, out m_previewBtn,
                    Kit.ButtonGlyph(Tone.Quiet, Glyphs.Eye), Kit.ButtonText(Tone.Quiet, "weather_preview")).InRow(12f).Compact()),
            Kit.Row(
                Kit.Card(Kit.Widget(new UI_EnvironmentListContainer { CellSize = CELL_WIDTH }, out m_listContainer).Grown())
                    .Set(card => card.Style = Panels.Smoked).Padded(new Insets(12f, 12f, 12f, 0f)).Grown(),
                Kit.Layers(Kit.Widget(new UI_BuyPopup { IsPanel = true, IsCompact = true }, out m_buyPopup)).Wide(Sizes.PANEL - Gap.MEDIUM)
                    .At(Anchor.RightEdge)).Tall(SHELF_HEIGHT))
            .Named("Default").With(new Entrance { FromScale = 1f }).As(out m_defaultPanelObj);

    /// <summary>
    /// Starts hidden because IsPreviewMode reads this panel's own active state. Shown from the
    /// start, it would make the first Close leave the preview and not the screen.
    /// </summary>
    private Element PreviewPanel() =>
        Kit.Layers(
            // The whole reef can be as pale as the text, so the name stands on glass, like the video's timer.
            Kit.Pill(Kit.Heading().As(out m_nameText)).At(Anchor.Top).As(out m_namePillObj),
            Kit.CloseButton("Back_Btn", out m_previewExitBtn).At(Anchor.TopRight))
            .Named("Preview").As(out m_previewPanelObj).Hidden();
}
