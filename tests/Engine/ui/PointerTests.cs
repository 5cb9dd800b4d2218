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

    void AddRows(int count)
    {
        foreach (var index in Enumerable.Range(list.Children.Count, count))
            list.AddChild(new Node { Box = { Height = 100 } }).Add<Button>().OnClick(() => clicked.Add(index));
    }
}
