namespace Lanternwake.Engine;

/// <summary>Takes the pointer's presses, drags and wheel turns to the controls under it.</summary>
public static class PointerRouter
{
    const float DragThreshold = 10;

    static Node? pressedHit;
    static Node? pressed;
    static IDragTarget? dragged;
    static Vector2 lastPosition;

    /// <summary>The node that a press would go to now.</summary>
    public static Node? Hovered { get; private set; }

    /// <summary>Whether the current press has turned into a drag.</summary>
    public static bool IsDragging => dragged is not null;

    /// <summary>The node that a press at a screen point would go to.</summary>
    public static Node? TargetAt(Vector2 position) => PressTargetOf(Canvas.HitTest(position));

    internal static void UpdateHover(Vector2 position) => Hovered = IsDragging ? null : TargetAt(position);

    /// <summary>Says whether the press hit the UI.</summary>
    internal static bool Press(Vector2 position)
    {
        Canvas.LayOutAll();
        (pressedHit, lastPosition) = (Canvas.HitTest(position), position);
        pressed = PressTargetOf(pressedHit);
        if (Input.Focus is Component focus && focus.Node != pressed)
        {
            Input.Focus.OnFocusLost();
            Input.Focus = null;
        }

        foreach (var target in PressTargetsOn(pressed))
            target.OnPress(position);
        return pressedHit is not null;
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

    internal static void Reset() => (pressedHit, pressed, dragged, Hovered) = (null, null, null, null);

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
}
