namespace Lanternwake.Harness;

public partial class UiDriver
{
    const int DragFrames = 6;

    /// <summary>Waits until the target can be tapped, scrolling to it if need be, and taps its place on the screen.</summary>
    public void Tap(Target target, float timeout = DefaultTimeout) => TapAt(AwaitAim(target, timeout));

    /// <summary>Taps whatever lies at a point, in screen units: a disabled control, a backdrop, the 3D scene.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    /// <summary>Taps a thing of the 3D scene in the middle of its collider.</summary>
    public void TapInScene(Node thing) => TapAt(Camera.Main!.WorldToScreen(thing.Get<Collider>()!.WorldCenter));

    public void TapInTurn(params Target[] targets) => Array.ForEach(targets, target => Tap(target));

    public void TapTimes(Target target, int times) => TapInTurn([.. Enumerable.Repeat(target, times)]);

    /// <summary>Taps whichever of the buttons is within reach, as often as it takes.</summary>
    public void TapUntil(Func<bool> isDone, params string[] buttons)
    {
        const int Patience = 60;
        for (var attempt = 0; attempt < Patience && !TryWaitUntil(isDone, timeout: 1); attempt++)
        {
            if (buttons.FirstOrDefault(button => CanTap(button)) is { } reachable)
                Tap(reachable);
        }

        WaitUntil(isDone);
    }

    /// <summary>Waits until the target can be tapped, and taps its place twice as a <see cref="DoubleTapAt"/>.</summary>
    public void DoubleTap(Target target, float? gap = null) => DoubleTapAt(AwaitAim(target, DefaultTimeout), gap);

    /// <summary>
    /// Taps a point twice. Without a gap, the taps come in successive frames, the second before any answer to the first has
    /// come back. With one, the second press comes that time after the first, with frames in between as the game runs.
    /// </summary>
    public void DoubleTapAt(Vector2 point, float? gap = null)
    {
        if (gap is not { } time)
        {
            Input.QueueMove(point);
            Input.QueuePress();
            Input.QueueRelease();
            using (MainThread.Hold())
            {
                Runtime.Frame(0);
                Input.QueuePress();
                Input.QueueRelease();
                Runtime.Frame(0);
            }

            Frame();
            return;
        }

        TapAtInTurn(time, point, point);
    }

    /// <summary>Taps the points in turn, each press that time after the one before, with frames in between as the game runs.</summary>
    public void TapAtInTurn(float gap, params Vector2[] points)
    {
        foreach (var point in points[..^1])
        {
            var start = Clock.GetTimestamp();
            Press(point);
            Input.QueueRelease();
            Frame(Math.Min(FrameTime, gap));
            for (float left; (left = gap - (float)Clock.GetElapsedTime(start).TotalSeconds) > 1e-4f;)
                Frame(Math.Min(FrameTime, left));
        }

        TapAt(points[^1]);
    }

    public void LongPress(Target target, float seconds = 2) => LongPressAt(AwaitAim(target, DefaultTimeout), seconds);

    public void LongPressAt(Vector2 point, float seconds = 2)
    {
        Press(point);
        Wait(seconds);
        Release();
    }

    /// <summary>Presses on the target and moves the pointer by a distance.</summary>
    public void Drag(Target target, Vector2 distance)
    {
        var from = AwaitOpenPoint(target);
        Press(from);
        for (var frame = 1; frame <= DragFrames; frame++)
        {
            Input.QueueMove(from + distance * frame / DragFrames);
            Frame();
        }

        Release();
    }

    /// <summary>Turns the wheel over the target; positive is away from the player.</summary>
    public void Wheel(Target target, float notches)
    {
        Input.QueueMove(AwaitOpenPoint(target));
        Input.QueueWheel(notches);
        Frame();
    }

    /// <summary>Taps a text field, replaces its text by typing, and presses Enter.</summary>
    public void Type(Target target, string text)
    {
        Tap(target);
        var field = Input.Focus as TextField ?? throw Failure($"{target} is no text field.");
        Input.QueueKey(Key.End);
        foreach (var _ in field.Text)
            Input.QueueKey(Key.Backspace);
        Input.QueueText(text);
        PressKey(Key.Enter);
    }

    public void PressKey(Key key)
    {
        Input.QueueKey(key);
        Frame();
    }

    public void Escape() => PressKey(Key.Escape);

    Vector2 AwaitOpenPoint(Target target)
    {
        Vector2? point = null;
        WaitUntil(
            () => (point = FindAll(target).Select(Sight.OpenPoint).FirstOrDefault(open => open is not null)) is not null,
            what: $"{target} to be within reach");
        return point!.Value;
    }

    // The press takes no time, so that a moving control is still under the pointer at the release.
    void Press(Vector2 point)
    {
        Input.QueueMove(point);
        Input.QueuePress();
        Frame(0);
    }

    void Release()
    {
        Input.QueueRelease();
        Frame();
    }
}
