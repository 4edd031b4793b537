/*
 * Lays out a package twice, as a card in the tab's row and as a detail panel that opens in place
 * of the shop's root. The card stacks three faces, open, locked and done, which Refresh switches.
 * Card and panel share Contents for the list of what is inside, in a brief or a full form. The
 * elements that change later are caught in fields or in the two label lists.
 */
namespace Velmo.Game.UI;

public sealed partial class UI_ShopSpecialContainer
{
    private sealed partial class ItemData
    {
        private const float DONE_OPACITY = 0.6f;

        private Sprite? Picture => IconUtils.Shop.GetSprite(m_row.Icon);

        /// <summary>
        /// The faces fill the same space, so Refresh has to leave the right one active. m_button
        /// covers the open face alone, so a locked or done face does not open the panel.
        /// </summary>
        private Element CardLayout() =>
            Kit.Layers(
                Kit.Pressable("Open", Panels.Glass, out m_button, OpenFace()).As<Element>(out m_openObj),
                Kit.Shape("Lock", Panels.Glass).With(LockedFace()).As<Element>(out m_lockObj),
                Kit.Shape("Done", Panels.Glass).With(DoneFace()).As<Element>(out m_doneObj))
            .Named($"Package {m_row.Index}").Sized(ShopCards.PACKAGE_WIDTH, ShopCards.HEIGHT);

        private Element OpenFace() =>
            Face(
                Kit.Layers(Kit.Glow(Theme.Water).Spaced(-Gap.LARGE), Kit.Icon(Picture, Sizes.CELL)),
                Kit.Column(
                    StockText(),
                    Kit.Shape("Price", Panels.Of(Tone.Gold)).With(PriceText()).Tall(Sizes.BUTTON)).InColumn(Gap.SMALL))
            .With(Kit.Tag("shop_new", Theme.Heart).Named("New_Img").Pinned(Anchor.TopRight, Gap.MEDIUM).As<Element>(out m_newImg));

        /// <summary>
        /// The level is named only while the player is below it: with UnlockLevel 10, a player at
        /// level 7 reads that level 10 is needed, and one at level 10 reads the plain shop_locked.
        /// The choice is made when the card is built.
        /// </summary>
        private Element LockedFace()
        {
            var condition = m_row.UnlockLevel > User.actor.Avatar.level
                ? Kit.Name().Saying(Texts.Format("shop_locked_level", m_row.UnlockLevel))
                : Kit.Name("shop_locked");
            return Face(Kit.Icon(Picture, Sizes.CELL).Tinted(Theme.Silhouette), Status(Kit.Icon(Glyphs.Lock, Sizes.ICON_TINY), condition));
        }

        private Element DoneFace() =>
            Face(
                Kit.Icon(Picture, Sizes.CELL).Set(icon => icon.Opacity = DONE_OPACITY),
                Status(Kit.CheckMark(), Kit.Name("shop_received")));

        private Element Face(Element picture, Element footer) =>
            Kit.Column(
                    picture.At(Anchor.Center),
                    Kit.Value(m_row.TextcodeName).Centered(),
                    Kit.Divider(),
                    Contents(isBrief: true),
                    Kit.Spacer(),
                    footer)
                .Named("Root").Padded(new Insets(Gap.LARGE, Gap.WIDE));

        private static Element Status(Element mark, Label text) =>
            Kit.Shape("Status", Panels.Well).With(mark, text.Tinted(Theme.QuietText)).InRow(Gap.SMALL, justify: 0.5f).Tall(Sizes.BUTTON);

        /// <summary>
        /// A package with a creature gets a model view, which OnBtnClick fills when the panel
        /// opens; for others m_modelViewItem stays null.
        /// </summary>
        private Element PanelLayout()
        {
            var picture = Creature is null
                ? Kit.Showcase(Kit.Layers(Kit.Rays(Theme.Moonpiece), Kit.Icon(Picture, Sizes.HERO)))
                : (m_modelViewItem = Build<UI_ModelViewItem>()).CachedRect;
            var details = Kit.Column(
                Kit.Title(m_row.TextcodeName),
                Kit.Note(m_row.TextcodeDesc),
                Kit.Well(Contents(isBrief: false)),
                StockText(),
                Kit.Button("Buy_Btn", Tone.Gold, out m_popupButton, PriceText()).At(Anchor.Across));
            return Kit.Layers(
                    Kit.Pressable("Background_Btn", null, out m_popupBackgroundBtn).Set(button => button.Feedback = Feedback.None),
                    Kit.DialogPanel(Sizes.DIALOG_FULL,
                        Kit.Row(Kit.Layers(picture).Grown(), details.InColumn(Gap.LARGE, justify: 0.5f).Wide(ShopCards.WIDE_WIDTH))
                            .InRow(Gap.HUGE).Tall(ShopCards.HEIGHT),
                        Kit.CornerClose("Close_Btn", out m_popupCloseBtn)))
                .Named($"Details {m_row.Index}").Hidden();
        }

        private Element Contents(bool isBrief)
        {
            var lines = ShopGrants.ContentsOf(m_row.Index)
                .Select(item => Line(ShopCards.IconOf(item.RewardType), Describe(Wording(), item)));
            // This package gets two fixed lines in place of its reward rows. The query above is
            // lazy, so replacing it here means its labels are never built.
            if (m_row.Index == ExplorationAnglerfishData.PACKAGE_IDX)
            {
                lines = [Line(Icons.CubeBlue, Wording("shop_item_anglerfish")), Line(Icons.Gift, Wording("shop_item_anglerfish_bonus"))];
            }

            return Kit.Column([.. lines]).InColumn(Gap.SMALL);

            Label Wording(string? key = null) => isBrief ? Kit.Caption(key).Wrapping().Tinted(Theme.Text) : Kit.Body(key);

            Element Line(Sprite icon, Label text) => Kit.Row(Kit.Icon(icon, isBrief ? Sizes.ICON_TINY : Sizes.ICON_SMALL), text.Grown());
        }

        /// <summary>
        /// A Heart quantity is a time, divided by GenerationTime and cut to a whole number: if one
        /// Heart took 300, 3700 would give 12. Types without a case of their own need a text whose
        /// key ends in the enum name in lower case, such as shop_item_ads_coupon.
        /// </summary>
        private static Label Describe(Label label, ShopPackageRewardTableRowData item) => item.RewardType switch
        {
            eRewardType.Moonpiece => label.With(new PrintCurrentValue(eBudgetType.Moonpiece, item.RewardQuantity)),
            eRewardType.Heart =>
                label.With(new PrintCurrentValue(eBudgetType.Heart, (int)(item.RewardQuantity / GameConfig.Friend.Bubble.GenerationTime))),
            var type => label.Saying(Texts.Format($"shop_item_{type.ToString().ToLowerInvariant()}", item.RewardQuantity)),
        };

        /// <summary>
        /// A call makes a new label and enters it in the list, so Refresh can write the price on
        /// the card and in the panel alike.
        /// </summary>
        private Label PriceText() => Kit.ButtonText(Tone.Gold).Set(m_priceTexts.Add);

        private Label StockText() => Kit.Caption().Centered().Set(m_stockTexts.Add);
    }
}
