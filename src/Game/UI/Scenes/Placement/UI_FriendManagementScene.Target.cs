/*
 * Turns one table index into a name, a model and a slider, and turns slider moves into changes of
 * the tank. SetTarget draws the model and then calls Refresh, which comes back to RefreshTarget
 * for the texts and the slider. A slider move goes the other way: OnSliderValueChange alters the
 * tank, then SaveTank stores it and redraws, so the numbers shown are read back from the tank.
 */
namespace Velmo.Game.UI;

// The creature or shoal in focus, and the slider that says how many of it swim.
public sealed partial class UI_FriendManagementScene
{
    private Label m_nameText = null!;
    private Label m_amountText = null!;
    private Label m_noTargetText = null!;
    private UI_ModelViewItem m_modelViewItem = null!;
    private Panel m_sliderObj = null!;
    private Slider m_slider = null!;
    private Label m_sldierText = null!;
    private UIButton m_sliderDownBtn = null!;
    private UIButton m_sliderUpBtn = null!;

    /// <summary>0 for none.</summary>
    private int m_targetIdx;

    /// <summary>The slot that a shoal was last taken out of, so that putting it back undoes that.</summary>
    private int? m_latestSlotNum;

    /// <summary>
    /// The same index is looked up in one table or the other according to the tab, so at most one
    /// of TargetFriend and TargetGroup is set, and changing the tab changes what the number means.
    /// </summary>
    private FriendTableRowData? TargetFriend => IsGroupTab ? null : Tables.Friend[m_targetIdx];

    private GroupFriendTableRowData? TargetGroup => IsGroupTab ? Tables.GroupFriend[m_targetIdx] : null;

    private void SetTarget(int idx)
    {
        m_targetIdx = idx;
        if (TargetFriend is { } friend)
        {
            m_modelViewItem.SetData(friend, silhouette: false);
        }
        else if (TargetGroup is { } group)
        {
            m_modelViewItem.SetData(group);
        }
        else
        {
            m_modelViewItem.Clear();
        }

        Refresh();
    }

    private void RefreshTarget()
    {
        if (TargetFriend is { } friend)
        {
            ShowTarget(friend.TextcodeName, friend.CountText, User.tank.GetFriendCount(friend.Index), friend.OwnedCount);
        }
        else if (TargetGroup is { } group)
        {
            // A shoal is either in the tank or not, so it uses the creatures' slider with a range
            // of 0 to 1.
            var swimming = User.tank.GetSlotNumByGroupFriendIdx(group.Index) is null ? 0 : 1;
            ShowTarget(group.TextcodeName, group.LevelText, swimming, owned: User.groupFriend.IsOwnedGroupFriend(group.Index) ? 1 : 0);
        }
        else
        {
            ShowTarget(nameKey: null, amount: "", swimming: 0, owned: 0);
        }
    }

    private void ShowTarget(string? nameKey, string amount, int swimming, int owned)
    {
        m_nameText.Text = nameKey is null ? "" : Texts.Get(nameKey);
        m_amountText.Text = amount;
        m_noTargetText.SetActive(nameKey is null);
        m_sliderObj.SetActive(owned > 0);
        m_slider.Max = owned;
        // Set without notice, since a notified change would run OnSliderValueChange, which saves,
        // refreshes and so comes back here.
        m_slider.SetWithoutNotify(swimming);
        m_sldierText.Text = UI_VelmoContainer.Share(swimming, owned);
        m_sliderDownBtn.SetInteractable(swimming > 0);
        m_sliderUpBtn.SetInteractable(swimming < owned);
    }

    private void OnSliderValueChange(float value)
    {
        if (TargetFriend is { } friend)
        {
            // The cast drops no fraction, because the slider is laid out with whole numbers.
            User.tank.SetFriendCount(friend.Index, (int)value);
            SaveTank();
        }
        else if (TargetGroup is { } group)
        {
            PlaceGroup(group.Index, isSwimming: value > 0f);
            SaveTank();
        }
    }

    private void PlaceGroup(int idx, bool isSwimming)
    {
        if (isSwimming)
        {
            // After a removal from slot 3 this passes 3; with no slot remembered it passes null.
            User.tank.SetGroupFriend(idx, m_latestSlotNum);
            m_latestSlotNum = null;
        }
        else
        {
            // Looked up before the removal, since afterwards the shoal has no slot to find.
            m_latestSlotNum = User.tank.GetSlotNumByGroupFriendIdx(idx);
            User.tank.RemoveGroupFriend(idx);
        }
    }
}
