/*
 * Checks the rectangles that boxes get from their container's flow, and that layout does no
 * needless work. Container and Child build the trees, Frames lays them out, and the tests read
 * Rect or Size afterwards. Containers start at the top left of the canvas with a gap and padding
 * of 10, which enter into the expected numbers. Two further tests count layout runs and allocated
 * bytes.
 */
namespace Lanternwake.Engine.Tests;

public sealed class LayoutTests : EngineFixture
{
    static Node Container(Flow flow, float width, float height) => NewCanvas().AddChild(new Node
    {
        Box = { Flow = flow, Width = width, Height = height, Gap = 10, Padding = 10, AlignX = Align.Start, AlignY = Align.Start },
    });

    static Box Child(Node parent, float? width, float? height) =>
        parent.AddChild(new Node { Box = { Width = width, Height = height } }).Box;

    [Fact]
    public void ARowSharesWhatIsLeftAndClosesUpOverHiddenAndFloatingChildren()
    {
        var row = Container(Flow.Row, 440, 100);
        var (first, hidden, wide, narrow, badge) =
            (Child(row, 100, 40), Child(row, 50, 50), Child(row, null, null), Child(row, null, null), Child(row, 20, 20));
        (hidden.Node.Active, wide.Grow, narrow.Grow) = (false, 2, 1);
        (badge.Floating, badge.AlignX, badge.AlignY) = (true, Align.End, Align.Start);
        Frames();

        Assert.Equal(new Rect(10, 30, 100, 40), first.Rect);
        Assert.Equal(new Rect(120, 10, 200, 80), wide.Rect);
        Assert.Equal(new Rect(330, 10, 100, 80), narrow.Rect);
        // A floating child ignores the padding: its right edge lies on the row's own edge at 440.
        Assert.Equal(new Rect(420, 0, 20, 20), badge.Rect);
    }

    [Fact]
    public void InAColumnThatIsTooShortOnlyChildrenWithoutAFixedHeightGiveWay()
    {
        var column = Container(Flow.Column, 100, 130);
        var (flexible, firm) = (Child(column, null, null), Child(column, null, 60));
        Child(flexible.Node, 10, 200);
        Frames();
        // Of 130, padding and gap take 30 and the firm child 60. The flexible one gets the
        // remaining 40, although its content is 200 high.
        Assert.Equal((40, 60), (flexible.Size.Y, firm.Size.Y));
    }

    /// <summary>
    /// Two grid columns share 230, so a cell is 115 wide and the child of 80 is centred at 27.5,
    /// rounded to 28. In the wrap, a third child would need 260 of the 240 inside, so it starts the
    /// next row at 10.
    /// </summary>
    [Theory]
    [InlineData(Flow.Grid, 28)]
    [InlineData(Flow.Wrap, 10)]
    public void CellsGoOnInTheNextRow(Flow flow, float x)
    {
        var cells = Container(flow, 260, 300);
        cells.Box.Columns = 2;
        var boxes = Enumerable.Range(0, 3).Select(_ => Child(cells, 80, 50)).ToList();
        Frames();
        Assert.Equal(new Rect(x, 70, 80, 50), boxes[2].Rect);
    }

    [Fact]
    public void TheLayoutRunsAgainOnlyForWhatHasChanged()
    {
        var column = Container(Flow.Column, 200, 300);
        var (growing, still) = (Child(column, 100, 40), Child(column, 100, 40));
        var (columnRuns, stillRuns) = (column.Add<LayoutCounter>(), still.Node.Add<LayoutCounter>());
        Frames(3);
        Assert.Equal((1, 1), (columnRuns.Count, stillRuns.Count));

        growing.Height = 80;
        Frames(3);
        // The taller sibling moves this box from y 60 to 100. The column is laid out again, but a
        // box that merely moves is not.
        Assert.Equal((2, 1, 100f), (columnRuns.Count, stillRuns.Count, still.Rect.Y));
    }

    [Fact]
    public void AFrameInWhichNothingChangesAllocatesNothing()
    {
        var list = new Node { Box = { Flow = Flow.Column } };
        for (var i = 0; i < 50; i++)
            Child(list, null, 48).Node.Add<Button>().Watch(() => 1, _ => { });
        NewCanvas().AddChild(ScrollView.Around(list, Axis.Vertical));
        list.TweenAlpha(0.5f, 1).SetLoops(Tween.Endless, LoopKind.Yoyo);
        Input.QueueMove(new Vector2(100, 100));
        // Gives buffers time to grow before measuring. The tween, the watches and the resting
        // pointer stay active during the measured frames, so their upkeep must not allocate
        // either.
        Frames(10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Counts how often the layout reports that its node was laid out.
    /// </summary>
    sealed class LayoutCounter : Component, ILayoutListener
    {
        public int Count { get; private set; }

        public void OnLaidOut() => Count++;
    }
}
