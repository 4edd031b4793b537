/*
 * Fills the page for a single creature. ShowFriend is the entry, called from Refresh with the
 * selected row. It writes the name, figure and texts, hands the conditions from MissionsOf to the
 * list, lets ShowGains decide on the bonus tiles, and then picks one face of the button.
 * RefusalKeyOf drives both the gains and the button, so a creature that cannot be bought for a
 * reason named there shows no gains and a gray button with that reason.
 */
namespace Velmo.Game.UI;

// The view of a single creature.
public sealed partial class UI_FriendInfoContainer
{
    /// <summary>
    /// Event creatures have no conditions to meet, so they get a single line, already marked done,
    /// that tells where they come from. Others get one line for each row of the unlock table, with
    /// its own done mark.
    /// </summary>
    private static IEnumerable<UI_MissionItemData> MissionsOf(FriendTableRowData row) => row.EventType switch
    {
        eFriendEventType.SURPRISE_EVENT => Origin(Runtime.Current.Texts.Get("name_category_friend_surprise")),
        eFriendEventType.CUBE_EVENT => Origin(Runtime.Current.Texts.Format("friend_unlock_criteria_33", EventNameOf(row))),
        eFriendEventType.FISH_BOWL => Origin(Runtime.Current.Texts.Get("friend_unlock_criteria_34")),
        _ => Tables.FriendUnlockCondition.ConditionsOf(row.Index).Select(condition => new UI_MissionItemData
        {
            isDone = User.friend.friendUnlock.IsCompleteUnlockCondition(row.Index, condition.Index),
            description = condition.ToString(),
        }),
    };

    /// <summary>
    /// Wraps the text as a list of one, so that an event creature goes through ShowMissions like
    /// the rest.
    /// </summary>
    private static UI_MissionItemData[] Origin(string text) => [new() { isDone = true, description = text }];

    /// <summary>
    /// Goes from creature to offer to event; null when no offer names the creature.
    /// </summary>
    private static EventTableRowData? EventOf(FriendTableRowData row) =>
        Tables.EventCreation.FindByFriendIdx(row.Index) is { } offer ? Tables.Event[offer.EventIdx] : null;

    private static string EventNameOf(FriendTableRowData row) =>
        EventOf(row) is { } found ? Runtime.Current.Texts.Get(found.TextcodeName) : "";

    /// <summary>Why the kind cannot be bought here; null when it can.</summary>
    private static string? RefusalKeyOf(FriendTableRowData row) => row.IsOwnedToLimit ? "btn_friend_max" : row.EventType switch
    {
        eFriendEventType.SURPRISE_EVENT => "btn_surprise_friend_locked",
        eFriendEventType.CUBE_EVENT => EventOf(row) is { IsLive: true } ? "friend_unlock_criteria_32" : "btn_locked_next_event",
        eFriendEventType.FISH_BOWL => "btn_fish_bowl_max",
        _ => null,
    };

    /// <summary>
    /// setModelView is false on a plain refresh, which rewrites the texts and the button but leaves
    /// the model standing.
    /// </summary>
    private void ShowFriend(FriendTableRowData row, bool setModelView)
    {
        var isOrdinary = row.EventType == eFriendEventType.None;
        // Only ordinary creatures can be a mystery; an event creature shows its real name and
        // description even if its row is flagged.
        var isMystery = isOrdinary && row.IsMystery;
        m_nameText.Text = isMystery ? UNKNOWN_NAME : Texts.Get(row.TextcodeName);
        m_amountText.Text = row.CountText;
        m_swimmingIcon.SetActive(m_amountText.Text.Length > 0);
        m_normalView.descText.Key = isMystery ? "catalogue_mystery_desc" : row.TextcodeDesc;
        m_normalView.speciesText.Key = row.ClassType.ToString().ToLowerInvariant();
        if (setModelView)
        {
            m_modelViewItem.SetData(row, isMystery);
        }

        ShowMissions([.. MissionsOf(row)]);
        ShowGains(row);
        // The lock is for ordinary creatures only and comes before any refusal. An event creature
        // goes on to RefusalKeyOf, which words its own reason.
        if (isOrdinary && !row.IsUnlocked)
        {
            m_normalView.ShowLock();
        }
        else if (RefusalKeyOf(row) is { } refusal)
        {
            m_normalView.ShowButton(Texts.Get(refusal), isLive: false);
        }
        else
        {
            var currency = row.PurchaseCurrency == ePurchaseCurrencyType.Heart ? Icons.Heart : Icons.Moonpiece;
            // The price shows on both faces: IsCreatable only decides whether the button is live
            // or gray.
            m_normalView.ShowButton(Formula.FriendNextCost(row.Index).ToString(), row.IsCreatable, currency);
        }
    }

    private void ShowMissions(List<UI_MissionItemData> missions)
    {
        // Without conditions the whole well is hidden, not just its lines.
        m_normalView.missionsObj.SetActive(missions.Count > 0);
        m_normalView.missionItemList.ShowEach(missions, (item, mission) => item.SetData(mission));
    }

    /// <summary>What the next copy would do for the reef.</summary>
    private void ShowGains(FriendTableRowData row)
    {
        // The table is keyed by the number of the copy: with 2 owned, row 3 is looked up. A
        // refusal or a missing row gives null, which hides the tiles.
        var bonus = RefusalKeyOf(row) is null ? Tables.FriendBalanceBonus.Find(row.OwnedCount + 1) : null;
        m_normalView.gainsObj.SetActive(bonus is not null);
        if (bonus is not null)
        {
            m_normalView.moonpieceGainText.Text = Texts.Format("catalogue_factor", bonus.CreationBonus);
            m_normalView.heartGainText.Text = Texts.Format("catalogue_factor", GameConfig.Balance.FriendBubbleBonus);
        }
    }

    private sealed class NormalView : ViewBase
    {
        public readonly List<UI_MissionItem> missionItemList = [];
        public Element missionsObj = null!;
        public Label descText = null!;
        public Label speciesText = null!;
        public Element gainsObj = null!;
        public Label moonpieceGainText = null!;
        public Label heartGainText = null!;
    }
}
