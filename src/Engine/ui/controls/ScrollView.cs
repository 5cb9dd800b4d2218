namespace Lanternwake.Engine;

/// <summary>A window onto a longer <see cref="Content"/>, moved by drag (with inertia), by wheel and by its scrollbar.</summary>
public sealed class ScrollView : Component, IDragTarget, IWheelTarget, ILayoutListener
{
    const float WheelStep = 96;
    const float Friction = 5;
    const float RestingSpeed = 8;

    /// <summary>How quickly the speed follows the pointer, per second.</summary>
    const float SpeedResponse = 20;

    float speed;
    float draggedThisFrame;
    bool isDragged;

    /// <summary>A place that was set before the layout knew the content's length.</summary>
    float? wantedProgress;

    ScrollView(Axis axis, Node content) => (Axis, Content) = (axis, content);

    public Axis Axis { get; }
    public Node Content { get; }

    /// <summary>How far the content can move.</summary>
    public float Range => Math.Max(Content.Box.Size[(int)Axis] + Node.Box.Padding.Size[(int)Axis] - Length, 0);

    /// <summary>The length of the window.</summary>
    public float Length => Node.Box.Size[(int)Axis];

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Range);
            var shift = Vector3.Zero;
            shift[(int)Axis] = -MathF.Round(field);
            Content.LocalPosition = shift;
        }
    }

    /// <summary>The place from 0 (the start) to 1 (the end). Set after a refill, it holds for the new content.</summary>
    public float Progress
    {
        get => wantedProgress ?? (Range > 0 ? Offset / Range : 0);
        set
        {
            (wantedProgress, speed) = (float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1), 0);
            Offset = wantedProgress.Value * Range;
            Node.Box.Invalidate();
        }
    }

    bool CanScroll => Range >= 1;

    /// <summary>Puts content into a new clipping node that scrolls it.</summary>
    public static ScrollView Around(Node content, Axis axis)
    {
        var window = new Node("ScrollView") { Box = { Clips = true, Overflow = axis } };
        window.AddChild(content).Box.Invalidate();
        return window.Add(new ScrollView(axis, content));
    }

    /// <summary>Moves as little as it takes to show a node of the content.</summary>
    public void Reveal(Node node)
    {
        Node.Box.LayOutNow();
        var (axis, padding) = ((int)Axis, Node.Box.Padding);
        var start = Node.Box.ScreenToLocal(node.Box.ScreenRect.Position)[axis];
        var beyondEnd = start + node.Box.Size[axis] + padding.BottomRight[axis] - Length;
        speed = 0;
        Offset += Math.Min(start - padding.TopLeft[axis], Math.Max(beyondEnd, 0));
    }

    public void OnLaidOut()
    {
        Offset = wantedProgress * Range ?? Offset;
        wantedProgress = null;
    }

    public bool TakesDrag(Vector2 way) => CanScroll && Math.Abs(way[(int)Axis]) * 2 >= Math.Abs(way[1 - (int)Axis]);

    public void OnDrag(Vector2 position, Vector2 delta)
    {
        isDragged = true;
        draggedThisFrame -= delta[(int)Axis];
        Offset -= delta[(int)Axis];
    }

    public void OnDragEnd() => isDragged = false;

    public bool OnWheel(float notches)
    {
        // The speed with which friction lets the content glide exactly one step.
        if (CanScroll)
            speed -= notches * WheelStep * Friction;
        return CanScroll;
    }

    protected override void OnUpdate()
    {
        var seconds = Time.UnscaledDelta;
        if (isDragged && seconds > 0)
        {
            speed = float.Lerp(speed, draggedThisFrame / seconds, Math.Min(seconds * SpeedResponse, 1));
        }
        else if (speed != 0)
        {
            var kept = MathF.Exp(-Friction * seconds);
            Offset += speed * (1 - kept) / Friction;
            var isStopped = Input.PointerPressed || Math.Abs(speed) < RestingSpeed || Offset <= 0 || Offset >= Range;
            speed = isStopped ? 0 : speed * kept;
        }

        draggedThisFrame = 0;
    }
}
