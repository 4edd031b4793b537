/*
 * Tests the list, grid, tab and bar widgets by giving them data and noting what they report. Show
 * builds a widget and spawns it in the scene root; for lists, the callback is set before the data
 * so that a selection made on filling is caught too. Selections collect in m_reported in order.
 */
namespace Velmo.Game.Tests;

public sealed class ListWidgetTests : UIFixture
{
    private readonly List<UISelectedItemData?> m_reported = [];

    [Fact]
    public void TheSelectionSurvivesRecyclingAndAnEmptyListSelectsNothing()
    {
        var list = Show(new UI_ListContainer());
        var data = Entries(50);
        list.SetData(m_reported.Add);
        list.SetData(data);
        Run(0.5f);
        Click(list.Node.FindDescendant("Cell 2")!);

        list.Focus(40);
        Run(0.5f);
        // Index 3 does not exist in an empty list, so nothing is reported, not even null, and the
        // old entry keeps its Selected flag.
        list.SetData([], defaultCellViewIndex: 3);
        Run(0.5f);

        // The first entry is reported without a click, as the default selection; then come the
        // click on 2 and the focus on 40.
        Assert.Equal([data[0], data[2], data[40]], m_reported);
        Assert.Same(data[40], Assert.Single(data, entry => entry.Selected));
    }

    [Fact]
    public void AGridsLastRowShowsOnlyTheCellsThatItHas()
    {
        var grid = Show(new UI_ListBigContainer());
        var data = Entries(7);
        grid.SetData(m_reported.Add);
        grid.SetData(data);
        Step();

        // Six entries go to a row, so seven leave one cell in the row named for 6 to 11. Five
        // blank cells there would fail the Single.
        var cell = Assert.Single(grid.Node.FindDescendant("Cell 6 to 11")!.GetAllInChildren<UI_ListItem>());
        Click(cell.Node);
        Assert.Equal([data[6]], m_reported);
    }

    [Fact]
    public void TabsReportAgainWhenFocusedButNeverWhenSetSilently()
    {
        var tabs = Show(new UI_ToggleContainer("btn_cancel", "btn_confirm"));
        List<string> names = [];
        tabs.SetData(names.Add);
        tabs.Focus(0);
        tabs.FocusWithoutNotify(1);
        // Only tabs 0 and 1 exist, so 2 is out of range.
        tabs.Focus(2);
        Step();
        // This tab's name is missing from the expected reports: neither the silent focus nor this
        // click on it reports.
        Click(tabs.Node.Find("UI_ToggleItem (1)")!);
        Click(tabs.Node.Find("UI_ToggleItem")!);

        Assert.Equal(["UI_ToggleItem", "UI_ToggleItem", "UI_ToggleItem"], names);
    }

    /// <summary>
    /// 5 of 4 is capped at 1, and a maximum of 0 gives an empty bar instead of a division by zero.
    /// The long and BigInteger forms must agree.
    /// </summary>
    [Theory]
    [InlineData(3, 4, 0.75f)]
    [InlineData(5, 4, 1f)]
    [InlineData(0, 0, 0f)]
    [InlineData(5, 0, 0f)]
    public void ABarStaysBetweenEmptyAndFull(long current, long max, float expected)
    {
        var bar = Show(new UI_SliderItem());
        bar.SetData(current, max);
        Assert.Equal(expected, bar.Value);
        bar.SetData((BigInteger)current, (BigInteger)max);
        Assert.Equal(expected, bar.Value);
    }

    private static List<UI_ListItemData> Entries(int count) => [.. Enumerable.Range(0, count).Select(_ => new UI_ListItemData())];

    private static T Show<T>(T widget) where T : UIComponent
    {
        UIComponent.Build(widget).Node.Spawn(Screens.CachedSceneRootTransform);
        return widget;
    }
}
