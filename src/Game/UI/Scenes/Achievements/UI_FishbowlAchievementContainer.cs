/*
 * Lists the pets that belong to one size of bowl, small at first. A click on a tab turns its
 * position into a view, and SetData stores that and loads the matching pets.
 */
namespace Velmo.Game.UI;

/// <summary>The pets of one size of bowl.</summary>
public sealed class UI_FishbowlAchievementContainer : AwardList<UI_FishbowlAchievementItemData, UI_FishbowlAchievementItem>
{
    private UI_ToggleContainer m_toggleContainer = null!;

    /// <summary>Numbered like <see cref="eFishbowlType"/>.</summary>
    public enum eViewType
    {
        None = 0,
        Small = 1,
        Medium = 2,
    }

    public eViewType ViewType { get; private set; } = eViewType.Small;

    public void SetData(eViewType viewType)
    {
        ViewType = viewType;
        // The cast holds only while both enums use the same numbers. A creature without a pet row
        // compares null with the size and is left out.
        SetData(
            from row in Tables.Friend.TableRowDataList
            where row.EventType == eFriendEventType.FISH_BOWL && Tables.FriendPet[row.Index]?.PetPlaceType == (eFishbowlType)viewType
            select new UI_FishbowlAchievementItemData(row));
    }

    protected override void OnInitialize() => m_toggleContainer.SetData(OnToggleClick);

    protected override Element Layout() =>
        ListLayout(Kit.Widget(new UI_ToggleContainer("name_fish_bowl_small", "name_fish_bowl_medium"), out m_toggleContainer));

    private void OnToggleClick(string toggleName)
    {
        // The second tab, at position 1, gives Small + 1, which is Medium.
        var viewType = eViewType.Small + m_toggleContainer.IndexOf(toggleName);
        if (viewType != ViewType)
        {
            SetData(viewType);
        }
    }
}
