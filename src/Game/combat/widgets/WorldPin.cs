namespace Lanternwake.Game;

/// <summary>Keeps a UI node's pivot over a point of the 3D scene, however the camera and the window change.</summary>
sealed class WorldPin(Func<Vector3> point) : Component
{
    /// <summary>From the projected point, in screen units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>
    /// What stands under the node, around the projected point: should the screen's edges push the node onto it, the
    /// node steps aside, towards the middle of the screen.
    /// </summary>
    public Rect? KeepClear { get; set; }

    /// <summary>Told the side to which the node stepped: -1 left, 1 right, 0 none.</summary>
    public Action<int>? Stepped { get; set; }

    int side;

    /// <summary>Pins a node to an anchor that may move.</summary>
    public static WorldPin Attach(Node node, Node anchor) => node.Add(new WorldPin(() => anchor.Position));

    public static WorldPin Attach(Node node, Vector3 place) => node.Add(new WorldPin(() => place));

    protected override void OnStart() => Follow();

    protected override void OnLateUpdate() => Follow();

    void Follow()
    {
        if (Camera.Main is not { } camera)
            return;
        var box = Node.Box;
        box.LayOutNow();
        var projected = camera.WorldToScreen(point());
        var place = projected + Offset;

        // What belongs to something in view stays in view as a whole, and clear of the menu.
        var least = box.Size * box.Pivot + Vector2.UnitY * BattleLook.HeadHeight;
        var most = Screen.Size - box.Size * (Vector2.One - box.Pivot);
        var stepped = 0;
        if (place.X >= 0 && place.X <= Screen.Size.X)
        {
            place = Vector2.Min(Vector2.Max(place, least), most);
            if (KeepClear is { } clear && Covers(place, clear with { X = clear.X + projected.X, Y = clear.Y + projected.Y }) is { } aside)
                (place.X, stepped) = (Math.Clamp(aside.X, least.X, most.X), aside.Side);
        }

        if (stepped != side)
            Stepped?.Invoke(side = stepped);
        box.MoveToScreenPoint(place);
    }

    /// <summary>Where the node stands beside the area that it would cover at that place, or null when it covers nothing.</summary>
    (float X, int Side)? Covers(Vector2 place, Rect area)
    {
        var box = Node.Box;
        if (!new Rect(place - box.Size * box.Pivot, box.Size).Overlaps(area))
            return null;
        return area.Center.X > Screen.Size.X / 2
            ? (area.X - Gap.Small - box.Size.X * (1 - box.Pivot.X), -1)
            : (area.Right + Gap.Small + box.Size.X * box.Pivot.X, 1);
    }
}

static class PinnedLayout
{
    /// <summary>Lets a node float at its own size, to be pinned by the middle of its lower edge.</summary>
    public static Node Standing(this Node node)
    {
        node.Box.Pivot = new Vector2(0.5f, 1);
        return node.Float(Anchor.Bottom);
    }

    /// <summary>The same, by the middle of its upper edge.</summary>
    public static Node Hanging(this Node node)
    {
        node.Box.Pivot = new Vector2(0.5f, 0);
        return node.Float(Anchor.Top);
    }
}
