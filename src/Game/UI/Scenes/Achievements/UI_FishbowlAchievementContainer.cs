namespace Velmo.Game.UI;

/// <summary>The pets of one size of bowl.</summary>
public sealed class UI_FishbowlAchievementContainer : AwardList<FriendTableRowData, UI_FishbowlAchievementItem>
{
    private static readonly eFishbowlType[] TABS = [eFishbowlType.Small, eFishbowlType.Medium];

    private UI_ToggleContainer m_toggleContainer = null!;

    public eFishbowlType ViewType { get; private set; } = eFishbowlType.Small;

    protected override void OnInitialize() => m_toggleContainer.SetData(OnToggleClick);

    protected override IEnumerable<FriendTableRowData> SelectEntries() =>
        Tables.Friend.TableRowDataList.Where(row => row.EventType == eFriendEventType.FISH_BOWL && Tables.FriendPet[row.Index]?.PetPlaceType == ViewType);

    protected override Element Layout() => ListLayout(Kit.Widget(new("name_fish_bowl_small", "name_fish_bowl_medium"), out m_toggleContainer));

    private void OnToggleClick(string toggleName)
    {
        var view = TABS[m_toggleContainer.IndexOf(toggleName)];
        if (view != ViewType)
        {
            ViewType = view;
            Rebuild();
        }
    }
}
