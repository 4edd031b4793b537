/*
 * Builds the whole exploration popup: a header over three equal offers, with two hidden panels
 * beside the main one. Layout calls one method per offer, and those share Offer, ActionButton,
 * Price and Timer for a common look. Controls that the rest of the class must fill, show or wire
 * are handed out into its fields, so those fields are usable only after Layout has run.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ExplorationPopup
{
    private const float PORTRAIT = 192f;
    private const float OFFER_HEIGHT = 584f;

    /// <summary>
    /// The explain and limit panels are siblings of the main panel, not children, so each can be
    /// shown without touching the offers. Both start hidden.
    /// </summary>
    protected override Element Layout() =>
        Kit.DialogWithBudget(out m_backgroundBtn, out m_budgetContainer,
            Kit.DialogPanel(Sizes.DIALOG_FULL,
                Kit.Header(
                    Kit.Row(
                        Kit.Icon(Icons.CubeBlue, Sizes.BUTTON),
                        Kit.Title("exploration_title"),
                        Kit.IconButton("Question_Btn", Glyphs.Help, Tone.Quiet, out m_questionBtn, Sizes.TARGET)),
                    null,
                    Kit.Row(
                        Kit.Widget(out m_explorationItem),
                        Kit.IconButton("Close_Btn", Glyphs.Close, Tone.Quiet, out m_closeBtn, Sizes.BUTTON_SMALL))),
                Kit.Row(RunOffer(), AnglerfishOffer(), WeatherOffer()).InRow(Gap.LARGE).Tall(OFFER_HEIGHT)),
            ExplainPanel().Named("Explain").Hidden().As(out m_explainPopupObj),
            LimitPanel().Named("Limit").Hidden().As(out m_maxPopupObj));

    /// <summary>
    /// The description grows to take the spare height, which keeps the controls at the foot of the
    /// tile when the texts differ in length. The tile itself grows too, so the three offers share
    /// the row.
    /// </summary>
    private static Element Offer(string name, Sprite? portrait, string titleKey, Label description, params ReadOnlySpan<Node> controls) =>
        Kit.Tile(
            Kit.Showcase(Kit.Icon(portrait, PORTRAIT)),
            Kit.Value(titleKey).Centered(),
            description.Centered().TopAligned().Grown(),
            Kit.Column(controls).InColumn(Gap.MEDIUM)).InColumn(Gap.SMALL).Named(name).Grown();

    private static Element Step(Sprite? icon, string key) =>
        Kit.Tile(Kit.Icon(icon, Sizes.ICON_LARGE), Kit.Body(key).Grown()).InRow(Gap.LARGE).Padded(new Insets(Gap.LARGE, Gap.SMALL));

    /// <summary>
    /// Its text is styled for a Primary button, so it belongs on buttons of that tone. The amount
    /// is written as given, without grouping digits.
    /// </summary>
    private static Element Price(Sprite currency, int amount) =>
        Kit.Amount(
            Kit.Shape("Coin", Panels.Bead).Tinted(Theme.Ink.WithAlpha(0.86f)).Sized(Sizes.ICON_SMALL).With(Kit.Icon(currency, 36f)),
            Kit.ButtonText(Tone.Primary).Saying($"{amount}"));

    /// <summary>
    /// Puts the caption first and the figures after it in the order passed. The weather button with
    /// two prices therefore reads caption, cubes, shells.
    /// </summary>
    private static Button ActionButton(string name, string key, Tone tone, out UIButton button, params ReadOnlySpan<Node> figures) =>
        Kit.Button(name, tone, out button, [Kit.ButtonText(tone, key), .. figures]).At(Anchor.Across).Padded(new Insets(Gap.MEDIUM, 0f));

    /// <summary>
    /// Holds controls for several states at once: the runs left, a cooldown, a note for a full
    /// store and two ways to run. The paid price is read from the handler's constant, so a change
    /// there shows here too.
    /// </summary>
    private Element RunOffer() =>
        Offer("Run", Sprite.Find(GOLEM_PORTRAIT), "exploration_run", Kit.Note("exploration_run_desc"),
            Kit.Row(Kit.Caption("exploration_run_left"), Kit.Widget(out m_sliderItem).Grown()).Tall(Sizes.BAR),
            Kit.Caption().Centered().As(out m_freeBtnAmountText),
            Kit.Widget(new UI_CountdownItem { CaptionKey = "exploration_run_cooldown" }, out m_freeBtnCooldown),
            Kit.Note("exploration_run_full").Centered().Tinted(Theme.Moonpiece).As(out m_fullText),
            ActionButton("Free_Btn", "exploration_run_free", Tone.Primary, out m_freeBtn),
            ActionButton("Paid_Btn", "exploration_run_paid", Tone.Primary, out m_paidBtn, Price(Icons.Ruby, ExplorationHandler.PAID_COST)));

    /// <summary>
    /// Stacks two pairs of button and countdown, the first for the trial and the second for the
    /// bonus. The refresh methods show at most one of each pair. The pointer sits inside the bonus
    /// button, so hiding that button hides it as well.
    /// </summary>
    private Element AnglerfishOffer() =>
        Offer("Anglerfish", Sprite.Find(ANGLERFISH_PORTRAIT), "name_explorer_anglerfish", Kit.Note().As(out m_anglerfishDescText),
            Kit.Widget(out m_activeFreeUserBtn).At(Anchor.Across).Named("Trial"),
            Timer("exploration_anglerfish_left", out m_activeFreeUserTime),
            ActionButton("Bonus_Btn", "btn_get_reward", Tone.Gold, out m_activePaidUserBtn,
                Kit.Icon(Icons.CubeBlue, Sizes.ICON_SMALL),
                Kit.ButtonText(Tone.Gold).As(out m_activePaidUserBtnAmountText),
                Kit.Layers(Kit.Hand(Icons.PointingHand, Kit.PointingFingertip)).Named("Pointer").Sized(Sizes.TARGET).Pinned(Anchor.Right).As(out m_pointerObj)),
            Timer("exploration_anglerfish_next", out m_activePaidUserTime));

    /// <summary>
    /// Has the height of a full button, so the countdown can take the place of the button it
    /// replaces.
    /// </summary>
    private static Element Timer(string captionKey, out UI_CountdownItem countdown) =>
        Kit.Widget(new UI_CountdownItem { CaptionKey = captionKey }, out countdown).Tall(Sizes.BUTTON);

    /// <summary>
    /// The first button costs cubes alone and the second costs the same number of cubes plus
    /// shells, so both show the one cube constant.
    /// </summary>
    private Element WeatherOffer() =>
        Offer("Weather", Icons.WeatherPiece, "exploration_weather", Kit.Note().As(out m_weatherDescText),
            Kit.Caption().Centered().Wrapping().Tinted(Theme.Moonpiece).Tall(Sizes.BUTTON).As(out m_weatherShortText),
            ActionButton("WeatherFree_Btn", "exploration_weather_once", Tone.Primary, out m_weatherGachaFreeBtn,
                Price(Icons.CubeBlue, WeatherGachaHandler.CUBE_COST)),
            ActionButton("WeatherShell_Btn", "exploration_weather_thrice", Tone.Primary, out m_weatherGachaShellBtn,
                Price(Icons.CubeBlue, WeatherGachaHandler.CUBE_COST),
                Price(Icons.Shell, WeatherGachaHandler.SHELL_COST)));

    private Element ExplainPanel() =>
        Kit.DialogPanel(Sizes.DIALOG_WIDE,
            Kit.DialogTitle("exploration_help_title"),
            Kit.Column(
                Step(Sprite.Find(GOLEM_PORTRAIT), "exploration_help_search"),
                Step(Icons.Menu(eMenuType.Actor), "exploration_help_swim"),
                Step(Sprite.Find(ANGLERFISH_PORTRAIT), "exploration_help_anglerfish"),
                Step(Icons.CubeBlue, "exploration_help_spend")),
            Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_explainPopupOkBtn));

    /// <summary>
    /// The heading has no text here; the amount has to be set through its field before the panel is
    /// shown.
    /// </summary>
    private Element LimitPanel() =>
        Kit.DialogPanel(Sizes.DIALOG,
            Kit.DialogTitle("exploration_limit_title"),
            Kit.Showcase(Kit.Icon(Icons.CubeBlue, Sizes.ICON_HUGE)),
            Kit.Heading().Tinted(Theme.Action).As(out m_maxPopupAmountText),
            Kit.Body("exploration_limit_desc"),
            Kit.Button("Ok_Btn", "btn_confirm", Tone.Primary, out m_maxPopupOkBtn));
}
