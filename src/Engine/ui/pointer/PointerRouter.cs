using System.Runtime.CompilerServices;

namespace Lanternwake.Engine;

/// <summary>
/// Takes the pointer's presses, drags and wheel turns to the controls under it. Presses in quick succession at one spot make one
/// multi-click, of which every press after the first reaches only the control that the first press reached, and only while that
/// control has not changed (see <see cref="MarkNew"/>): whatever the first click opened, uncovered or enabled there was not what
/// the player aimed at.
/// </summary>
public static class PointerRouter
{
    /// <summary>The longest time from one press to the next that makes them presses of one multi-click.</summary>
    public const float DoubleClickSeconds = 0.5f;

    /// <summary>The farthest, in screen units, that a press of a multi-click lies from the one before.</summary>
    public const float DoubleClickDistance = 6;

    /// <summary>How long something that came without the player's press takes no press once it is shown: the eye needs it.</summary>
    public const float UnbiddenSeconds = 0.3f;

    const float DragThreshold = 10;

    static Node? pressedHit;
    static Node? pressed;
    static IDragTarget? dragged;
    static Vector2 lastPosition;

    // Every press has a number; a node marked new keeps the number of the latest press at the time.
    static long presses;
    static (long Stamp, Vector2 Position)? previousPress;
    static (long First, Node? Control) multiClick;
    static ConditionalWeakTable<Node, StrongBox<long>> renewed = new();

    // What came without the player's press, and the timestamp at which it was shown; not shown while the frame that made it runs.
    static ConditionalWeakTable<Node, Arrival> unbidden = new();
    static List<Arrival> unshown = [];

    /// <summary>The node that a press would go to now, were it not a later press of a multi-click.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>Whether the current press has turned into a drag.</summary>
    public static bool IsDragging => dragged is not null;

    /// <summary>The node that a press at a screen point would go to now.</summary>
    public static Node? TargetAt(Vector2 position)
    {
        var target = PressTargetOf(Canvas.HitTest(position));
        var now = Clock.Provider.GetTimestamp();
        return (ContinuesMultiClick(position, now, now) && !IsFirstControl(target)) || IsUnseen(target, now) ? null : target;
    }

    /// <summary>
    /// Says that a control, or everything in a node, has changed its meaning in place: the next page behind the same button, a
    /// slot that now commands another fighter. The later presses of a multi-click whose first press came before do not reach it.
    /// What is newly shown or uncovered needs no mark, since those presses reach nothing but the first press's control anyway.
    /// </summary>
    public static void MarkNew(Node node) => renewed.AddOrUpdate(node, new StrongBox<long>(presses));

    /// <summary>
    /// Says that a node has come on the screen without the player's press: a popup that a timer or the server opened, a panel that
    /// the game's own course changed. For <see cref="UnbiddenSeconds"/> from the end of the frame that showed it, no press reaches
    /// the node or anything in it, as a click then was aimed at what lay there before.
    /// </summary>
    public static void MarkUnbidden(Node node)
    {
        var arrival = new Arrival(Time.FrameCount);
        unbidden.AddOrUpdate(node, arrival);
        unshown.Add(arrival);
    }

    /// <summary>Notes, as a frame begins, when what came in the frames before was shown.</summary>
    internal static void BeginFrame()
    {
        if (unshown.Count == 0)
            return;
        var now = Clock.Provider.GetTimestamp();
        foreach (var arrival in unshown.Where(arrival => arrival.Frame < Time.FrameCount))
            arrival.ShownAt = now;
        unshown.RemoveAll(arrival => arrival.ShownAt is not null);
    }

    internal static void UpdateHover(Vector2 position) => Hovered = IsDragging ? null : PressTargetOf(Canvas.HitTest(position));

    /// <summary>Says whether the press hit the UI.</summary>
    /// <param name="stamp">When the press was made, or the host learnt of it, by the timestamps of <see cref="Clock.Provider"/>.</param>
    /// <param name="since">The earliest moment at which it may have been made; the stamp itself for a host that knows.</param>
    internal static bool Press(Vector2 position, long stamp, long since)
    {
        Canvas.LayOutAll();
        (pressedHit, lastPosition) = (Canvas.HitTest(position), position);
        pressed = PressTargetOf(pressedHit);
        var hitUI = pressedHit is not null;
        var continues = ContinuesMultiClick(position, stamp, since);
        presses++;

        // What came unbidden takes no press, nor a drag, until the player can have seen it. Such a press reached nothing, so the
        // later presses of its multi-click reach nothing either.
        if (IsUnseen(pressed, since))
            (pressedHit, pressed) = (null, null);

        // A later press that is lost picks nothing in the scene either. A drag may still begin: scrolling on is no click.
        if (!continues)
            multiClick = (presses, pressed);
        else if (!IsFirstControl(pressed))
            (pressed, hitUI) = (null, true);

        previousPress = (stamp, position);
        if (Input.Focus is Component focus && focus.Node != pressed)
        {
            Input.Focus.OnFocusLost();
            Input.Focus = null;
        }

        foreach (var target in PressTargetsOn(pressed))
            target.OnPress(position);
        return hitUI;
    }

    internal static void Move(Vector2 position)
    {
        if (pressedHit is not { IsActiveInScene: true, Box.TakesInput: true } && dragged is null)
            return;
        var delta = position - lastPosition;
        if (dragged is null && delta.Length() >= DragThreshold)
            dragged = Around<IDragTarget>(pressedHit).FirstOrDefault(target => target.TakesDrag(delta));
        if (dragged is not Component { IsRunning: true })
            return;
        lastPosition = position;
        dragged.OnDrag(position, delta);
    }

    internal static void Release(Vector2 position)
    {
        var (node, drag) = (pressed, dragged);
        (pressedHit, pressed, dragged) = (null, null, null);
        if (drag is Component { IsDestroyed: false })
            drag.OnDragEnd();
        if (node is null)
            return;

        // The rectangle before any press effect has scaled it, or a press at a button's edge would be lost.
        var box = node.Box;
        var laidOut = new Rect(box.ScreenRect.Center - box.Size / 2, box.Size);
        var release = new PointerRelease(position, drag is not null, box.ScreenRect.Contains(position) || laidOut.Contains(position));
        foreach (var target in PressTargetsOn(node))
            target.OnRelease(release);
    }

    internal static void Wheel(Vector2 position, float notches)
    {
        if (Canvas.HitTest(position) is { Box.TakesInput: true } hit)
            _ = Around<IWheelTarget>(hit).Any(target => target.OnWheel(notches));
    }

    internal static void Reset()
    {
        (pressedHit, pressed, dragged, Hovered) = (null, null, null, null);
        (presses, previousPress, multiClick, renewed) = (0, null, default, new());
        (unbidden, unshown) = (new(), []);
    }

    /// <summary>
    /// Whether a press comes within the time and the distance of a multi-click after the one before. A press that may have been
    /// made within that time counts as made then: a window that learns of its presses between busy frames would otherwise take
    /// the second click of a quick double click for a click of its own.
    /// </summary>
    static bool ContinuesMultiClick(Vector2 position, long stamp, long since)
    {
        if (previousPress is not { } previous || stamp < previous.Stamp)
            return false;
        var gap = Clock.Provider.GetElapsedTime(previous.Stamp, Math.Max(since, previous.Stamp)).TotalSeconds;
        return gap <= DoubleClickSeconds && Vector2.Distance(position, previous.Position) <= DoubleClickDistance;
    }

    /// <summary>Whether a control is the one that the first press of the multi-click reached, and unmarked since.</summary>
    static bool IsFirstControl(Node? target)
    {
        if (target != multiClick.Control)
            return false;
        for (var node = target; node is not null; node = node.Parent)
        {
            if (renewed.TryGetValue(node, out var markedAt) && markedAt.Value >= multiClick.First)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Whether a press on a node may have been made before the player could see that it, or something around it, had come
    /// unbidden. The window learns of its presses between frames, so a press counts from the earliest moment it may have been made.
    /// </summary>
    static bool IsUnseen(Node? target, long since)
    {
        for (var node = target; node is not null; node = node.Parent)
        {
            if (unbidden.TryGetValue(node, out var arrival)
                && (arrival.ShownAt is not { } shown || since < shown || Clock.Provider.GetElapsedTime(shown, since).TotalSeconds < UnbiddenSeconds))
                return true;
        }

        return false;
    }

    static Node? PressTargetOf(Node? hit)
    {
        if (hit is not { Box.TakesInput: true })
            return null;
        for (var node = hit; node is not null; node = node.Parent)
        {
            if (node.Get<IPressTarget>() is not null)
                return node;
        }

        return null;
    }

    static IEnumerable<IPressTarget> PressTargetsOn(Node? node) =>
        (node?.Components.ToArray() ?? []).Where(component => component is { Enabled: true, IsDestroyed: false }).OfType<IPressTarget>();

    static IEnumerable<T> Around<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Get<T>() is { } target)
                yield return target;
        }
    }

    sealed class Arrival(long frame)
    {
        public long Frame { get; } = frame;

        public long? ShownAt { get; set; }
    }
}
