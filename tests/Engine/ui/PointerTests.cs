namespace Lanternwake.Engine.Tests;

public sealed class PointerTests : EngineFixture
{
    readonly Node canvas;
    readonly Node list = new() { Box = { Flow = Flow.Column } };
    readonly List<int> clicked = [];
    readonly ScrollView view;

    public PointerTests()
    {
        canvas = NewCanvas();
        view = ScrollView.Around(list, Axis.Vertical);
        (view.Node.Box.Height, view.Node.Box.AlignY) = (200, Align.Start);
        canvas.AddChild(view);
        AddRows(10);
    }

    [Fact]
    public void APressIsReleasedOnThePressedButtonEvenUnderANewPopupWhichBlocksTheNext()
    {
        Point(50, 150, Input.QueuePress);
        canvas.AddChild(new Node { Box = { BlocksPointer = true } });
        Point(50, 150, Input.QueueRelease);
        Tap(50, 150);
        Assert.Equal([1], clicked);
        Assert.True(Input.PressHitUI);
    }

    [Fact]
    public void AButtonCanClearAndRefillTheListThatHoldsItInOneGo()
    {
        var (first, second) = (list.Children[0], list.Children[1]);
        second.Get<Button>()!.OnClick(() =>
        {
            list.DestroyChildren();
            AddRows(1);
        });

        Tap(50, 150);
        Tap(50, 150);
        Tap(50, 50);
        Assert.Equal([1, 0], clicked);
        Assert.Equal((true, true, 1), (first.IsDestroyed, second.IsDestroyed, list.Children.Count));
    }

    [Fact]
    public void NothingIsClickedThroughAClipByAReleaseElsewhereOrByAPressOnAMutedParent()
    {
        Tap(50, 250);
        Assert.False(Input.PressHitUI);

        Point(50, 50, Input.QueuePress);
        Point(2000, 50, Input.QueueRelease);
        list.Box.Interactable = false;
        Tap(50, 50);

        // A press that found the list muted stays lost, even when the list answers again before the release.
        Point(50, 50, Input.QueuePress);
        list.Box.Interactable = true;
        Point(50, 50, Input.QueueRelease);
        Assert.Empty(clicked);
        Assert.True(Input.PressHitUI);
    }

    [Fact]
    public void ADragPassesFromACellToItsListWhichGlidesOnAndStopsAtItsEnd()
    {
        Point(50, 190, Input.QueuePress);
        Point(50, 100);
        Point(50, 10, Input.QueueRelease);
        var released = view.Offset;
        Seconds(3);

        Assert.Empty(clicked);
        Assert.InRange(released, 180, 799);
        Assert.InRange(view.Offset, released + 1, 800);
    }

    [Fact]
    public void AScrollbarSetBeforeTheLayoutHoldsForTheNewRowsAndOneIsTheTop()
    {
        var bar = new Scrollbar(view);
        Frames();
        Assert.Equal(1, bar.Value);

        AddRows(10);
        bar.Value = 0;
        Frames();
        Tap(50, 150);
        Assert.Equal([19], clicked);
    }

    /// <param name="marked">
    /// What changes after the first press: the second row or the list around it is marked new, a new button covers the row, nothing
    /// does, or the row was marked before the first press.
    /// </param>
    /// <param name="away">How far the later presses lie from the first.</param>
    [Theory]
    [InlineData("row", 0.3f, 0f, false)]
    [InlineData("list", 0.5f, 5f, false)]
    [InlineData("cover", 0.1f, 0f, false)]
    [InlineData("cover", 0.45f, 5f, false)]
    [InlineData("row", 0.6f, 0f, true)]
    [InlineData("row", 0.3f, 8f, true)]
    [InlineData("cover", 0.6f, 0f, true)]
    [InlineData("nothing", 0.1f, 0f, true)]
    [InlineData("row before", 0.1f, 0f, true)]
    public void ThePressesOfAMultiClickReachOnlyTheControlThatTheFirstReachedWhileItIsUnchanged(
        string marked, float seconds, float away, bool taken)
    {
        var clock = new HandClock();
        Clock.Provider = clock;
        try
        {
            var row = list.Children[1];
            if (marked == "row before")
                PointerRouter.MarkNew(row);
            Tap(50, 150);
            if (marked is "row" or "list")
                PointerRouter.MarkNew(marked == "row" ? row : list);
            var reached = row;
            if (marked == "cover")
            {
                reached = canvas.AddChild(new Node { Box = { Floating = true, Width = 100, Height = 300, AlignX = Align.Start, AlignY = Align.Start } });
                reached.Add<Button>().OnClick(() => clicked.Add(-1));
                Frames();
            }

            clock.Ticks += TimeSpan.FromSeconds(seconds).Ticks;
            Assert.Equal(taken, PointerRouter.TargetAt(new Vector2(50 + away, 150)) == reached);
            Tap(50 + away, 150);
            Assert.Equal(taken ? 2 : 1, clicked.Count);
            Assert.True(Input.PressHitUI);

            // A third press at once belongs to the same multi-click as the second.
            Tap(50 + away, 150);
            Assert.Equal(taken ? 3 : 1, clicked.Count);
        }
        finally
        {
            Clock.Provider = TimeProvider.System;
        }
    }

    [Fact]
    public void APressThatAMultiClickKeepsFromAListCanStillDragIt()
    {
        var clock = new HandClock();
        Clock.Provider = clock;
        try
        {
            Tap(50, 150);
            PointerRouter.MarkNew(list);
            clock.Ticks += TimeSpan.FromSeconds(0.2).Ticks;
            Point(50, 150, Input.QueuePress);
            Point(50, 100);
            Point(50, 50, Input.QueueRelease);
            Assert.Equal([1], clicked);
            Assert.InRange(view.Offset, 50, 800);
        }
        finally
        {
            Clock.Provider = TimeProvider.System;
        }
    }

    /// <param name="seconds">From the first press to the moment the host learns of the second.</param>
    /// <param name="madeBefore">How much sooner the host says that the second press may have been made.</param>
    [Theory]
    [InlineData(0.55f, 0.1f, false)]
    [InlineData(0.55f, 0f, true)]
    [InlineData(0.65f, 0.1f, true)]
    [InlineData(0.05f, 0.3f, false)]
    public void APressThatTheHostLearntOfLateCountsFromTheEarliestMomentItMayHaveBeenMade(float seconds, float madeBefore, bool taken)
    {
        var clock = new HandClock();
        Clock.Provider = clock;
        try
        {
            var row = list.Children[1];
            Tap(50, 150);
            PointerRouter.MarkNew(row);
            clock.Ticks += TimeSpan.FromSeconds(seconds).Ticks;
            Point(50, 150, () => Input.QueuePress(madeSince: clock.Ticks - TimeSpan.FromSeconds(madeBefore).Ticks));
            Point(50, 150, Input.QueueRelease);
            Assert.Equal(taken ? [1, 1] : [1], clicked);
        }
        finally
        {
            Clock.Provider = TimeProvider.System;
        }
    }

    /// <param name="marked">What came unbidden: the row, or the list around it.</param>
    /// <param name="seconds">From the first frame after it came to the moment the host learns of the press.</param>
    /// <param name="madeBefore">How much sooner the host says that the press may have been made.</param>
    [Theory]
    [InlineData("row", 0f, 0f, false)]
    [InlineData("list", 0.1f, 0f, false)]
    [InlineData("row", 0.25f, 0f, false)]
    [InlineData("row", 0.35f, 0f, true)]
    [InlineData("row", 0.35f, 0.1f, false)]
    [InlineData("list", 0.6f, 0f, true)]
    public void WhatCameUnbiddenTakesNoPressUntilThePlayerHasHadTimeToSeeIt(string marked, float seconds, float madeBefore, bool taken)
    {
        var clock = new HandClock();
        Clock.Provider = clock;
        try
        {
            var row = list.Children[1];
            PointerRouter.MarkUnbidden(marked == "row" ? row : list);
            Assert.Null(PointerRouter.TargetAt(new Vector2(50, 150)));

            // It is shown once its frame is over, however long the host took to draw it.
            clock.Ticks += TimeSpan.FromSeconds(1).Ticks;
            Frames();
            clock.Ticks += TimeSpan.FromSeconds(seconds).Ticks;
            Assert.Equal(taken || madeBefore > 0, PointerRouter.TargetAt(new Vector2(50, 150)) == row);
            Point(50, 150, () => Input.QueuePress(madeSince: clock.Ticks - TimeSpan.FromSeconds(madeBefore).Ticks));
            Point(50, 150, Input.QueueRelease);
            Assert.Equal(taken ? [1] : [], clicked);
            Assert.True(Input.PressHitUI);

            // Once seen, it is like any other control: a press after a multi-click's pause is taken, whatever the last one reached.
            clock.Ticks += TimeSpan.FromSeconds(0.6).Ticks;
            Tap(50, 150);
            Assert.Equal(taken ? [1, 1] : [1], clicked);
        }
        finally
        {
            Clock.Provider = TimeProvider.System;
        }
    }

    static void Point(float x, float y, Action? then = null)
    {
        Input.QueueMove(new Vector2(x, y));
        then?.Invoke();
        Frames();
    }

    static void Tap(float x, float y)
    {
        Point(x, y, Input.QueuePress);
        Point(x, y, Input.QueueRelease);
    }

    sealed class HandClock : TimeProvider
    {
        public long Ticks { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Ticks;
    }

    void AddRows(int count)
    {
        foreach (var index in Enumerable.Range(list.Children.Count, count))
            list.AddChild(new Node { Box = { Height = 100 } }).Add<Button>().OnClick(() => clicked.Add(index));
    }
}
