/*
 * Asks what becomes of a grown pet, in two steps. OnSetup fills three views, one for the choice
 * and one to confirm each answer, and Show keeps just one of them visible. The visible view is the
 * only record of how far the player has come: Choose reads it to tell a first press from a second,
 * and Close reads it to step back or leave. The second press closes the popup and passes the pet
 * to the handler for that answer.
 */
global using OnFishbowlExportPopupEventHandler = System.Action<Velmo.Game.Data.FriendPetData>;

namespace Velmo.Game.UI;

public sealed class UI_FishbowlExportPopupParam : UIBaseParam
{
    public required FriendPetData target;
    public OnFishbowlExportPopupEventHandler? sellEventHandler;
    public OnFishbowlExportPopupEventHandler? exportEventHandler;
}

/// <summary>Asks whether a grown pet is sold or moves into the tank, and then asks once more.</summary>
[UIResourcePath("UI/Popup/UI_FishbowlExportPopup")]
public sealed class UI_FishbowlExportPopup : UIPopup
{
    private Image m_iconTex = null!;
    private View m_defaultView = null!;
    private View m_sellView = null!;
    private View m_exportView = null!;
    private UI_PetSellValue m_sellValue = null!;
    private UIButton m_closeBtn = null!;
    private UI_FishbowlExportPopupParam? m_data;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        m_data = param as UI_FishbowlExportPopupParam;
        // Done before the data is checked, so that each setup starts from the choice, even if the
        // popup was last left on a confirmation.
        Show(m_defaultView);
        // A wrong param or a pet without a table row leaves the icon, the value and the texts as
        // they are.
        if (m_data is null || Tables.FriendPet[m_data.target.idx] is not { } row)
        {
            return;
        }

        m_iconTex.Sprite = IconUtils.FriendPet.GetSprite(row.GetIconName(m_data.target.level));
        m_sellValue.SetData(row);
        if (row.TextcodeName is { } nameKey)
        {
            // The tinted name is made once and set into all three sentences. Without a name key
            // the sentences are left alone.
            var name = Theme.Tint(Texts.Get(nameKey), Theme.Moonpiece);
            m_defaultView.ContentText.Text = Texts.Format("popup_max_growth_label_01", name);
            m_exportView.ContentText.Text = Texts.Format("popup_max_growth_label_02", name);
            m_sellView.ContentText.Text = Texts.Format("popup_max_growth_label_03", name);
        }
    }

    /// <summary>Steps back from a confirmation to the choice, and from the choice out.</summary>
    public override void Close(Node? go = null)
    {
        if (m_defaultView.ViewObj.IsActiveSelf)
        {
            base.Close(go);
        }
        else
        {
            Show(m_defaultView);
        }
    }

    protected override Element Layout()
    {
        // The views are built before the dialog, because its arguments read the ViewObj of each.
        // The sell and keep buttons are each made twice, once for the choice and once for the
        // confirmation, with the same click handler.
        m_defaultView = BuildView("DefaultView", Kit.CenteredRow(SellButton(Tone.Quiet), KeepButton()));
        m_sellView = BuildView("SellView", Kit.Widget(out m_sellValue), SellButton(Tone.Gold));
        m_exportView = BuildView("ExportView", KeepButton());
        return Kit.Dialog(out m_backgroundBtn, Sizes.DIALOG,
            Kit.DialogTitle("fishbowl_grown_title"),
            Kit.Showcase(Kit.Layers(Kit.Rays(Theme.Moonpiece), Kit.Icon(size: Sizes.PORTRAIT).As(out m_iconTex))),
            m_defaultView.ViewObj,
            m_sellView.ViewObj,
            m_exportView.ViewObj,
            Kit.CornerClose("Close_Btn", out m_closeBtn));
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
    }

    private static View BuildView(string name, params ReadOnlySpan<Node> below) =>
        new(Kit.Column([Kit.Body().Centered().As(out var content), .. below]).InColumn(Gap.LARGE).Named(name), content);

    private Button SellButton(Tone tone)
    {
        var made = Kit.Button("Sell_Btn", "btn_sell", tone, out var button);
        button.SetClickEvent(OnSellBtnClick);
        return made;
    }

    private Button KeepButton()
    {
        var made = Kit.Button("Keep_Btn", "btn_keep", Tone.Primary, out var button);
        button.SetClickEvent(OnExportBtnClick);
        return made;
    }

    private void OnSellBtnClick(Node go) => Choose(m_sellView, m_data?.sellEventHandler);

    private void OnExportBtnClick(Node go) => Choose(m_exportView, m_data?.exportEventHandler);

    /// <summary>The first press asks again, and the second acts.</summary>
    private void Choose(View confirmation, OnFishbowlExportPopupEventHandler? handler)
    {
        // Take a sale: the press in the default view finds the sell view hidden and only shows it,
        // and the press there finds it active and goes on to sell.
        if (!confirmation.ViewObj.IsActiveSelf)
        {
            Show(confirmation);
        }
        else if (m_data is not null)
        {
            // The base method is called on purpose. The override would see a confirmation on
            // screen and merely go back to the choice.
            base.Close();
            handler.SafeInvoke(m_data.target);
        }
    }

    private void Show(View shown)
    {
        foreach (var view in (View[])[m_defaultView, m_sellView, m_exportView])
        {
            // Records compare by their contents, but each view holds an element of its own, so
            // only the one asked for matches.
            view.ViewObj.SetActive(view == shown);
        }
    }

    private sealed record View(Element ViewObj, Label ContentText);
}
