/*
 * Checks that a RecyclingList shows the right rows with few cells, and that jumps, reveals and the
 * wheel take it where they should. The test class is itself the list's source: the list asks it
 * for the number of rows, their size and their cells. Rows are 100 long with 10 between them, so
 * row n starts at 110 * n, and a list of 400 shows four rows from its start. Reload has to follow
 * a change of m_rows, because it makes the list read its source again.
 */
namespace Quorbelin.Engine.Tests;

public sealed class RecyclingListTests : UITest, IListSource
{
    private int m_rows = 10_000;

    [Theory]
    [InlineData(ScrollAxis.Vertical)]
    [InlineData(ScrollAxis.Horizontal)]
    public void ALongListKeepsCellsOnlyForTheRowsInView(ScrollAxis axis)
    {
        var list = NewList(axis);
        list.Reload();
        Assert.Equal([0, 1, 2, 3], ShownRows(list));

        list.JumpTo(5000, seconds: 0.3f);
        Step(30);

        Assert.Equal([5000, 5001, 5002, 5003], ShownRows(list));
        // However far the jump, the cells kept stay close to the four in view.
        Assert.InRange(list.Children.Count, 4, 5);
        var topLeft = new Vector2(0f, 1f);
        Assert.Equal(list.ToScreen(topLeft), ((Element)list.CellAt(5000)!.Node).ToScreen(topLeft));

        m_rows = 2;
        list.Reload();
        Assert.Equal([0, 1], ShownRows(list));
        Assert.Null(list.CellAt(2));
    }

    [Fact]
    public void AJumpCallsBackOnceAndLaterEvenWhenNothingMovesOrThePositionIsSetMeanwhile()
    {
        var list = NewList(ScrollAxis.Vertical);
        var arrivals = 0;
        list.Reload();

        // The list is already at row 0, yet the callback may not run inside the call; it comes
        // with the next step.
        list.JumpTo(0, arrived: () => arrivals++);
        Assert.Equal(0, arrivals);
        Step();
        list.JumpTo(9, seconds: 0.3f, () => arrivals++);
        // Setting the position during the jump ends the movement there. The callback still has to
        // come, once, and the list has to stay at 220.
        list.ScrollPosition = 220f;
        Step(60);

        Assert.Equal((2, 220f), (arrivals, list.ScrollPosition));
    }

    [Fact]
    public void AListFilledWhileHiddenStillReachesItsLastRow()
    {
        var list = NewList(ScrollAxis.Horizontal);
        list.SetActive(false);
        list.Reload();
        list.JumpTo(m_rows - 1);
        list.SetActive(true);
        Step();

        Assert.NotNull(list.CellAt(m_rows - 1));
    }

    [Theory]
    [InlineData(0f, 3, 102f)] // 330 to 430, and the fade beyond it
    [InlineData(2000f, 17, 1798f)] // 1870 to 1970, and the fade before it
    [InlineData(500f, 0, 0f)] // the first row, with no fade before it
    [InlineData(100f, 2, 100f)] // 220 to 320, already clear of both fades
    public void ARevealedRowComesClearOfTheFadedEdgesAsFarAsTheListAllows(float from, int row, float expected)
    {
        var list = NewList(ScrollAxis.Horizontal);
        list.Reload();
        list.ScrollPosition = from;
        list.Reveal(row, seconds: 0.2f);
        Step(30);

        Assert.Equal(expected, list.ScrollPosition, 0.01f);
        list.Reveal(m_rows - 1, seconds: 0.2f);
        Step(30);
        Assert.Equal(list.MaxScrollPosition, list.ScrollPosition, 0.01f);
    }

    [Fact]
    public void TheWheelScrollsTheListUnderThePointer()
    {
        var list = NewList(ScrollAxis.Vertical);
        list.Reload();
        MoveTo(list.ScreenCenter);
        Runtime.Input.FeedWheel(-2f);
        Step(30);

        Assert.Equal(2, list.StartDataIndex);
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => m_rows;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => 100f;

    IListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(() => new Element().Add(new Cell()));
        // A cell handed back by the list may have shown another row before, so its row is written
        // at every request.
        cell.Row = dataIndex;
        return cell;
    }

    private static IEnumerable<int> ShownRows(RecyclingList list) => list.Cells.Cast<Cell>().Select(cell => cell.Row);

    private RecyclingList NewList(ScrollAxis axis) =>
        Canvas.AddChild(new RecyclingList("List", axis) { Source = this, Spacing = 10f, Width = 400f, Height = 400f });

    private sealed class Cell : Component, IListCell
    {
        public int Row { get; set; }

        public int DataIndex { get; set; }

        public void RefreshCellView()
        {
        }
    }
}
