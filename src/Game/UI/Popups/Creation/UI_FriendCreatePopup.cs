/*
 * Introduces a newcomer on a card whose wording depends on the parameter. OnSetup first decides
 * between the full card and the bare skip button, then keeps the close handler and passes the
 * parameter to the matching Introduce overload. Those look up the table row and hand text keys to
 * ShowHeading and finished texts to ShowBonuses, which also hide the parts that have nothing to
 * say. Closing runs the handler that came with the parameter.
 */
namespace Velmo.Game.UI;

public sealed class UI_FriendCreatePopupParam : UIBaseParam
{
    /// <summary>The show is still playing: there is no card yet, only a way to skip.</summary>
    public bool creationView;
    public eFriendMenuType friendMenuType;
    public int idx;
    public OnEventHandler? closeEventHandler;

    /// <summary>A visitor has come by, and has not been taken in yet.</summary>
    public bool surpriseFriendVisit;
}

public sealed class UI_CoralCreatePopupParam : UIBaseParam
{
    public int idx;
    public OnEventHandler? closeEventHandler;
}

/// <summary>The card that introduces a new creature, group creature or coral, under the newcomer itself.</summary>
[UIResourcePath("UI/Popup/UI_FriendCreatePopup")]
public sealed partial class UI_FriendCreatePopup : UIPopup
{
    private const string ORDINARY_TYPE = "name_classtype_normal";
    private const string WELCOME = "noti_new_friend_label2";

    private UIButton m_closeBtn = null!;
    private Label m_closeText = null!;
    private Panel m_contentObj = null!;
    private Label m_nameText = null!;
    private Label m_typeText = null!;
    private Label m_contentText = null!;
    private Label m_bonus1Text = null!;
    private Image m_bonus1MoonpieceIconObj = null!;
    private Label m_bonus2Text = null!;
    private Image m_bonus2HeartIconObj = null!;
    private OnEventHandler? m_onCloseEventHandler;

    public override void OnSetup(UIBaseParam param)
    {
        base.OnSetup(param);
        // False only for a friend parameter with creationView set; a coral parameter has no such
        // flag and gets the card.
        var hasCard = param is not UI_FriendCreatePopupParam { creationView: true };
        m_contentObj.SetActive(hasCard);
        // Without a card the button turns quiet and reads as a skip; with one it is the main way
        // onward.
        m_closeBtn.CachedButton.Style = Panels.Of(hasCard ? Tone.Primary : Tone.Quiet);
        m_closeText.Color = hasCard ? Theme.Ink : Theme.Text;
        m_closeText.Key = hasCard ? "creation_continue" : "creation_skip";
        if (param is UI_FriendCreatePopupParam creation)
        {
            m_onCloseEventHandler = creation.closeEventHandler;
            // Runs during the creation view too, filling a card that is hidden at that point.
            Introduce(creation);
        }
        else if (param is UI_CoralCreatePopupParam coral)
        {
            m_onCloseEventHandler = coral.closeEventHandler;
            Introduce(coral);
        }
    }

    public override void Close(Node? go = null)
    {
        base.Close(go);
        // Comes after the base call, so the handler starts once this popup's own closing code has
        // run.
        m_onCloseEventHandler.SafeInvoke();
    }

    protected override void OnInitialize()
    {
        base.OnInitialize();
        m_closeBtn.SetClickEvent(Close);
    }

    private void Introduce(UI_CoralCreatePopupParam param)
    {
        // An index without a table row leaves the labels as they were.
        if (Tables.Coral[param.idx] is { } row)
        {
            // A coral has neither a type nor a welcome line, and the null keys hide both.
            ShowHeading(row.TextcodeName, typeKey: null, contentKey: null);
            ShowBonuses(Texts.Format("notice_new_coral_label1", row.InitCost, row.ProductTime), isMoonpiece: true);
        }
    }

    private void Introduce(UI_FriendCreatePopupParam param)
    {
        // The menu type picks the table, since idx alone does not tell a group from a single
        // creature.
        if (param.friendMenuType == eFriendMenuType.GroupFriend && Tables.GroupFriend[param.idx] is { } group)
        {
            ShowHeading(group.TextcodeName, "name_classtype_group", WELCOME);
            ShowBonuses(group.EffectDescriptionSummary);
        }
        else if (param.friendMenuType == eFriendMenuType.Friend && Tables.Friend[param.idx] is { } friend)
        {
            Introduce(friend, param.surpriseFriendVisit);
        }
    }

    private void Introduce(FriendTableRowData row, bool isVisiting)
    {
        // An event type with no case here changes nothing on the card.
        switch (row.EventType)
        {
            case eFriendEventType.None:
                ShowHeading(row.TextcodeName, ORDINARY_TYPE, WELCOME);
                // The bonus is looked up by the row's OwnedCount, and a count without an entry is
                // written as a factor of 0. This is the one case that also fills the Heart bonus.
                ShowBonuses(
                    ProductionText(Tables.FriendBalanceBonus.Find(row.OwnedCount)?.CreationBonus ?? 0f),
                    isMoonpiece: true,
                    Texts.Format("noti_new_friend_bonus_label2", GameConfig.Balance.FriendBubbleBonus));
                break;
            // Has to stand above the plain case of the same type, which would match visitors as
            // well. A visitor is not yet taken in, so the welcome line is left out.
            case eFriendEventType.SURPRISE_EVENT when isVisiting:
                ShowHeading(row.TextcodeName, "panel_surprise_visitor_label_01", contentKey: null);
                ShowBonuses(Texts.Get("panel_surprise_visitor_label_02"));
                break;
            case eFriendEventType.SURPRISE_EVENT:
                ShowHeading(row.TextcodeName, ORDINARY_TYPE, WELCOME);
                ShowBonuses(ProductionText(GameConfig.Balance.FriendVisitMoonpieceBonus), isMoonpiece: true);
                break;
            case eFriendEventType.CUBE_EVENT:
                ShowHeading(row.TextcodeName, ORDINARY_TYPE, WELCOME);
                ShowBonuses(Texts.Get("noti_new_event_friend"));
                break;
            case eFriendEventType.FISH_BOWL:
                ShowHeading(row.TextcodeName, ORDINARY_TYPE, contentKey: null);
                ShowBonuses(Texts.Get("popup_garden_placement_label_01"));
                break;
        }
    }

    /// <summary>A factor, written as the catalogue writes the same one.</summary>
    private string ProductionText(float factor) => Texts.Format("noti_new_friend_bonus", factor);

    /// <summary>
    /// Takes text keys, not finished texts. A null typeKey hides the whole tag around the label,
    /// and a null contentKey hides the content line.
    /// </summary>
    private void ShowHeading(string nameKey, string? typeKey, string? contentKey)
    {
        m_nameText.Key = nameKey;
        m_typeText.Key = typeKey;
        m_typeText.Parent?.SetActive(typeKey is not null);
        m_contentText.Key = contentKey;
        m_contentText.SetActive(contentKey is not null);
    }

    /// <summary>
    /// Takes texts that are already formatted. The first bonus is shown in every case and only its
    /// icon is optional, whereas null hearts hide the second bonus together with its icon.
    /// </summary>
    private void ShowBonuses(string first, bool isMoonpiece = false, string? hearts = null)
    {
        m_bonus1Text.Text = first;
        m_bonus1MoonpieceIconObj.SetActive(isMoonpiece);
        m_bonus2Text.Text = hearts;
        m_bonus2HeartIconObj.Parent?.SetActive(hearts is not null);
    }
}
