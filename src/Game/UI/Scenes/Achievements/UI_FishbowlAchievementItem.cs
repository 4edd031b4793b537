/*
 * Shows a pet's picture, name and bowl size above two counts from the player's pet data. It has no
 * reward button and never reports a claim.
 */
namespace Velmo.Game.UI;

public sealed record UI_FishbowlAchievementItemData(FriendTableRowData friendTableRowData);

/// <summary>A kind of pet, with how many have been set free and how many sold.</summary>
public sealed class UI_FishbowlAchievementItem : AwardCard<UI_FishbowlAchievementItemData>
{
    private Label m_sellCountText = null!;
    private Label m_exportCountText = null!;

    /// <summary>
    /// The counts are read from the player's data here and not kept in Data, so redrawing the card
    /// is enough to bring them up to date.
    /// </summary>
    public override void Refresh()
    {
        var row = Data.friendTableRowData;
        ShowPortrait(IconUtils.Friend.GetSprite(row.Icon), row.TextcodeName, BowlNameOf(row));
        m_sellCountText.Text = $"{User.friendPet.GetFriendSellCoint(row.Index)}";
        m_exportCountText.Text = $"{User.friendPet.GetFriendCount(row.Index)}";
    }

    protected override Element Layout() =>
        CardLayout(
            icon => icon,
            Kit.Well(
                Kit.StatRow(Icons.Friend, Kit.Name("awards_pets_freed"), Kit.Value().As(out m_exportCountText)),
                Kit.StatRow(Icons.Moonpiece, Kit.Name("awards_pets_sold"), Kit.Value().As(out m_sellCountText)))
                .Padded(Gap.LARGE));
}
