/*
 * Checks where elements land and how text fits, by building small trees on the canvas and
 * comparing places and sizes worked out by hand. UITest sets a display of 1920 by 1080, where a
 * unit is a pixel, and AssertPlace reads the left and bottom edges, so heights count upwards from
 * the bottom. Text is measured at an estimated half em to a letter, which makes line breaks
 * predictable without a font. Two tests also run UIAudit over the finished canvas.
 */
namespace Quorbelin.Engine.Tests;

public sealed class LayoutTests : UITest
{
    /// <summary>
    /// The canvas covers at least 1920 by 1080 units at one scale for both axes, the smaller of
    /// width / 1920 and height / 1080. For 960 by 960 that is 0.5, which gives 1920 by 1920 units.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(2560, 1080, 2560, 1080)]
    [InlineData(960, 960, 1920, 1920)]
    public void TheCanvasCoversAnyDisplayAndAnchorsFollowItsEdges(int width, int height, float unitsWide, float unitsHigh)
    {
        var corner = Canvas.AddChild(new Element { Anchor = Anchor.TopRight, Width = 100f, Height = 100f, Margin = 10f });
        Runtime.Display.Resize(width, height);

        // CanvasPosition is the element's centre measured from the middle of the canvas. Half the
        // size, 50, and the margin of 10 put it 60 in from both edges.
        AssertNear(new Vector3(unitsWide / 2f - 60f, unitsHigh / 2f - 60f, 0f), new Vector3(corner.CanvasPosition, 0f), tolerance: 0.1f);
    }

    [Fact]
    public void ARowSkipsHiddenChildrenAndSharesWhatIsLeft()
    {
        Element[] children =
            [new() { Width = 100f }, new() { Width = 500f, IsActiveSelf = false }, new() { Grow = 1f }, new() { Grow = 2f }];
        Canvas.AddChild(new Element { Anchor = Anchor.BottomLeft, Width = 760f, Height = 100f, Padding = 20f }).With(children)
            .Arrangement = Arrangement.Row(gap: 10f);

        // Padding leaves 720 of the 760. The hidden child takes neither room nor a gap, so two
        // gaps and the fixed 100 leave 600, shared one to two as 200 and 400.
        AssertPlace(children[0], 20f, 20f, 100f, 60f);
        AssertPlace(children[2], 130f, 20f, 200f, 60f);
        AssertPlace(children[3], 340f, 20f, 400f, 60f);
    }

    [Fact]
    public void AGridFillsRowByRowFromTheTop()
    {
        var cells = Enumerable.Range(0, 4).Select(_ => new Element { Height = 50f }).ToArray();
        var grid = Canvas.AddChild(new Element { Anchor = Anchor.BottomLeft, Width = 320f, Arrangement = Arrangement.Grid(3, 10f) })
            .With(cells);

        // Two gaps of 10 leave 300 for three columns of 100. Four cells need two rows, so the
        // height is 50 + 10 + 50 = 110, and the fourth cell starts the lower row at 0.
        AssertPlace(grid, 0f, 0f, 320f, 110f);
        AssertPlace(cells[2], 220f, 60f, 100f, 50f);
        AssertPlace(cells[3], 0f, 0f, 100f, 50f);
    }

    /// <summary>
    /// At 40 to the em a Latin letter takes 20, so ten fit in 200: "three four" just fills a line.
    /// Empty lines count, colour tags take no room, and Thai may break at its zero-width spaces.
    /// </summary>
    [Theory]
    [InlineData("one two", 1)]
    [InlineData("one two three four five", 3)]
    [InlineData("one\n\ntwo", 3)]
    [InlineData("<color=#FF0000>one</color> two", 1)]
    [InlineData("小さな海の物語", 2)]
    [InlineData("海のサンゴ礁を見る。", 3)]
    [InlineData("ทะเล\u200Bและ\u200Bทะเล\u200Bและ\u200Bทะเล", 3)]
    public void AColumnIsAsTallAsItsWrappedText(string text, int lines)
    {
        var label = new Label("Text", Prose) { Text = text };
        var column = Canvas.AddChild(new Element { Anchor = Anchor.Center, Width = 200f, Arrangement = Arrangement.Column(0f) })
            .With(label);
        Canvas.Layout();

        // A line is 1.34 times the text size high, here 53.6, so dividing the column's height by
        // it gives the number of lines.
        Assert.Equal(lines, MathF.Round(column.Size.Y / (Prose.Size * 1.34f)));
        // The text has to wrap at its full size; shrinking it to fit would also change the height.
        Assert.Equal(Prose.Size, label.FittedSize);
    }

    /// <summary>
    /// A box of 18 ems holds 36 letters. The first text splits 22 to 34 at its sentence, though a
    /// split of 27 to 29 would be more even. After "Oh." the rest has 48 letters, too many for the
    /// 46 of its box, so the split there goes by evenness, 28 to 23.
    /// </summary>
    [Theory]
    [InlineData("The reef is yours now. Here is something to help it grow.", 18f, "The reef is yours now.")]
    [InlineData("Oh. Here is something rather longer to help it grow.", 23f, "Oh. Here is something rather")]
    [InlineData("Your friends will keep swimming while you are away.", 18f, "Your friends will keep")]
    public void ACentredTextEndsItsLinesWithItsSentencesWhereTheyStayEven(string text, float boxEms, string firstLine)
    {
        var block = new TextBlock();
        block.Set(text, FontWeight.Regular, EstimatingTextMeasurer.Instance);
        block.Fit(new Vector2(boxEms, 10f), size: 1f, wraps: true, balanced: true);

        Assert.Equal(2, block.FittedLines);
        Assert.Equal(firstLine, string.Concat(block.Runs.ToArray().Where(run => run.Line == 0).Select(run => run.Text)));
    }

    [Fact]
    public void ACrowdedRowShrinksItsTextRatherThanItsIcon()
    {
        var (icon, label) = (new Element { Width = 100f }, new Label("Text", Prose with { Wraps = false }) { Text = "abcdefghij" });
        Canvas.AddChild(new Element { Anchor = Anchor.BottomLeft, Width = 250f, Height = 60f, Arrangement = Arrangement.Row(0f) })
            .With(icon, label);

        // Ten letters want 200 but the icon leaves 150, so the text has to shrink to about 40 *
        // 150 / 200 = 30.
        AssertPlace(label, 100f, 0f, 150f, 60f);
        Assert.InRange(label.FittedSize, 28f, 30f);
        Assert.Empty(UIAudit.Inspect());
    }

    [Fact]
    public void ALiftedElementAndItsNeighbourKeepTheirPlacesThroughAResize()
    {
        var (lifted, neighbour) = (new Element { Width = 100f }, new Element { Width = 100f });
        var row = Canvas.AddChild(new Element { Anchor = Anchor.BottomRight, Height = 50f, Arrangement = Arrangement.Row(0f) })
            .With(lifted, neighbour);
        lifted.LiftInto(Canvas.AddChild(new Element()));
        Runtime.Display.Resize(2000, 1080);

        // The new display is 2000 units wide, so the row of 200 at its right edge starts at 1800.
        // The lifted element has another parent by now and still has to follow its old place.
        AssertPlace(lifted, 1800f, 0f, 100f, 50f);
        AssertPlace(neighbour, 1900f, 0f, 100f, 50f);

        lifted.PutBack();
        Step();
        Assert.Equal([lifted, neighbour], row.Children);
    }

    [Fact]
    public void TheAuditNamesWhatAPlayerWouldNotice()
    {
        Canvas.With(
            new Label("Key", Prose) { Key = "no_such_key" },
            new Label("Tiny", Prose) { Text = "unbreakable", Width = 60f },
            new Image("Blank"),
            new Button("Speck") { Width = 20f },
            new Element("Huge") { Width = 3000f },
            new Image("Hidden") { IsActiveSelf = false });

        // The name is the second piece of a fault when it is split at slashes and colons.
        // Comparing the whole list also demands one fault for each bad element, in the order they
        // were added, and none for the hidden image.
        Assert.Equal(["Key", "Tiny", "Blank", "Speck", "Huge"], UIAudit.Inspect().Select(fault => fault.Split('/', ':')[1]));
    }
}
