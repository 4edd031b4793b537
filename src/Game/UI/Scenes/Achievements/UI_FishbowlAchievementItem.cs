namespace Velmo.Game.UI;

/// <summary>A kind of pet, with how many have been set free and how many sold.</summary>
public sealed class UI_FishbowlAchievementItem : AwardCard<FriendTableRowData>
{
    private Label m_sellCountText = null!;
    private Label m_exportCountText = null!;

    protected override void Refresh()
    {
        ShowPortrait(IconUtils.Friend.GetSprite(Data.Icon), Data.TextcodeName, BowlNameOf(Data));
        m_sellCountText.Text = $"{User.friendPet.GetFriendSellCoint(Data.Index)}";
        m_exportCountText.Text = $"{User.friendPet.GetFriendCount(Data.Index)}";
    }

    protected override Element Layout() =>
        CardLayout(
            icon => icon,
            Kit.Well(
                Kit.StatRow(Icons.Friend, Kit.Name("awards_pets_freed"), Kit.Value().As(out m_exportCountText)),
                Kit.StatRow(Icons.Moonpiece, Kit.Name("awards_pets_sold"), Kit.Value().As(out m_sellCountText))).InColumn().Padded(Gap.LARGE));
}
