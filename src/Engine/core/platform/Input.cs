namespace Lanternwake.Engine;

public enum Key { Escape, Enter, Backspace, Delete, Left, Right, Home, End }

/// <summary>
/// The pointer and the keyboard. The host queues what happened; the next frame delivers it in order. Positions are in screen units.
/// </summary>
public static class Input
{
    static readonly Queue<Event> queued = new();
    static int keysPressed;

    enum Kind { Move, Press, Release, Wheel, Key, Text, Composition }

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>Where the pointer last went down.</summary>
    public static Vector2 PressPosition { get; private set; }

    public static bool IsPointerHeld { get; private set; }

    /// <summary>Whether the pointer went down in this frame.</summary>
    public static bool PointerPressed { get; private set; }

    /// <summary>Whether the pointer came up in this frame.</summary>
    public static bool PointerReleased { get; private set; }

    /// <summary>Whether the latest press landed on the UI. Such a press, and its release, pick nothing in the 3D scene.</summary>
    public static bool PressHitUI { get; private set; }

    /// <summary>Who gets the keyboard. While there is one, the host has its input method switched on.</summary>
    public static ITextInput? Focus { get; set; }

    /// <summary>Whether a key went down in this frame, with no text field taking it.</summary>
    public static bool WasPressed(Key key) => (keysPressed & (1 << (int)key)) != 0;

    public static void QueueMove(Vector2 position) => queued.Enqueue(new Event(Kind.Move, position));

    /// <summary>A press, timed now: a press that waits for a busy frame still counts from the moment it was made.</summary>
    public static void QueuePress() => QueuePress(madeSince: null);

    /// <summary>A press that the host learnt of now.</summary>
    /// <param name="madeSince">
    /// For a host that learns of presses only between its frames: the earliest moment, by the timestamps of
    /// <see cref="Clock.Provider"/>, at which this one may have been made.
    /// </param>
    public static void QueuePress(long? madeSince)
    {
        var now = Clock.Provider.GetTimestamp();
        queued.Enqueue(new Event(Kind.Press, Stamp: now, Since: Math.Min(madeSince ?? now, now)));
    }

    public static void QueueRelease() => queued.Enqueue(new Event(Kind.Release));

    /// <summary>A turn of the wheel, in notches; positive is away from the player.</summary>
    public static void QueueWheel(float notches) => queued.Enqueue(new Event(Kind.Wheel, new Vector2(0, notches)));

    public static void QueueKey(Key key) => queued.Enqueue(new Event(Kind.Key, Key: key));

    public static void QueueText(string text) => queued.Enqueue(new Event(Kind.Text, Text: text));

    /// <summary>The text that an input method is still putting together.</summary>
    public static void QueueComposition(string text) => queued.Enqueue(new Event(Kind.Composition, Text: text));

    internal static void BeginFrame()
    {
        (PointerPressed, PointerReleased, keysPressed) = (false, false, 0);
        if (Focus is Component { IsRunning: false })
            Focus = null;
        PointerRouter.BeginFrame();

        // One click a frame: what a click opens or closes is in place before the next one is aimed.
        while (!PointerReleased && queued.TryDequeue(out var next))
            Guard.Run(Deliver, next);
        PointerRouter.UpdateHover(PointerPosition);
    }

    internal static void Reset()
    {
        queued.Clear();
        (PointerPosition, Focus, keysPressed) = (default, null, 0);
        IsPointerHeld = PointerPressed = PointerReleased = PressHitUI = false;
        PointerRouter.Reset();
    }

    static void Deliver(Event next)
    {
        switch (next.Kind)
        {
            case Kind.Move:
                PointerPosition = next.Vector;
                PointerRouter.Move(PointerPosition);
                break;
            case Kind.Press when !IsPointerHeld:
                IsPointerHeld = PointerPressed = true;
                PressPosition = PointerPosition;
                PressHitUI = PointerRouter.Press(PointerPosition, next.Stamp, next.Since);
                break;
            case Kind.Release when IsPointerHeld:
                (IsPointerHeld, PointerReleased) = (false, true);
                PointerRouter.Release(PointerPosition);
                break;
            case Kind.Wheel:
                PointerRouter.Wheel(PointerPosition, next.Vector.Y);
                break;
            case Kind.Key when Focus is not null:
                Focus.OnKey(next.Key);
                break;
            case Kind.Key:
                keysPressed |= 1 << (int)next.Key;
                break;
            case Kind.Text:
                Focus?.OnText(next.Text);
                break;
            case Kind.Composition:
                Focus?.OnComposition(next.Text);
                break;
        }
    }

    readonly record struct Event(Kind Kind, Vector2 Vector = default, Key Key = default, string Text = "", long Stamp = 0, long Since = 0);
}

/// <summary>A control that takes the keyboard.</summary>
public interface ITextInput
{
    void OnText(string text);

    void OnComposition(string text);

    void OnKey(Key key);

    /// <summary>The player pressed somewhere else.</summary>
    void OnFocusLost();
}
