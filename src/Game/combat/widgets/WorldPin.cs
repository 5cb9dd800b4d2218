namespace Lanternwake.Game;

/// <summary>Keeps a UI node's pivot over a point of the 3D scene, however the camera and the window change.</summary>
sealed class WorldPin(Func<Vector3> point) : Component
{
    /// <summary>From the projected point, in screen units.</summary>
    public Vector2 Offset { get; set; }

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
        var place = camera.WorldToScreen(point()) + Offset;

        // What belongs to something in view stays in view as a whole, and clear of the menu.
        var least = box.Size * box.Pivot + Vector2.UnitY * BattleLook.HeadHeight;
        if (place.X >= 0 && place.X <= Screen.Size.X)
            place = Vector2.Min(Vector2.Max(place, least), Screen.Size - box.Size * (Vector2.One - box.Pivot));
        box.MoveToScreenPoint(place);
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
