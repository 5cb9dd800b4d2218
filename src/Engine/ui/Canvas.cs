namespace Lanternwake.Engine;

/// <summary>
/// The root of a tree of UI nodes. It fills the screen; later children lie over earlier ones, later canvases over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>How far a shadow, badge or glow may reach out of a box that is scrolled out of sight.</summary>
    const float Overhang = 48;

    static readonly List<Canvas> all = [];

    public static IReadOnlyList<Canvas> All => all;

    /// <summary>Draws every canvas.</summary>
    public static void DrawAll(DrawList list)
    {
        foreach (var canvas in all)
            Draw(canvas.Node.Box, list, Matrix3x2.Identity, 1, null);
    }

    /// <summary>The topmost node that stops the pointer at a screen point.</summary>
    public static Node? HitTest(Vector2 point)
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (HitTest(all[i].Node.Box, point) is { } hit)
                return hit;
        }

        return null;
    }

    internal static void LayOutAll()
    {
        foreach (var canvas in all)
            canvas.LayOut();
    }

    internal void LayOut() => Node.Box.Arrange(new Rect(Vector2.Zero, Screen.Size));

    protected override void OnEnable() => all.Add(this);

    protected override void OnDisable() => all.Remove(this);

    static void Draw(Box box, DrawList list, Matrix3x2 parentToScreen, float parentAlpha, Rect? clip)
    {
        var node = box.Node;
        var alpha = parentAlpha * node.Alpha;
        var toScreen = box.ToParent * parentToScreen;
        var whole = new Rect(Vector2.Zero, box.Size);
        if (alpha <= 0 || clip?.Overlaps(whole.Shrink(-Overhang).Transform(toScreen)) == false)
            return;

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is not Graphic { Enabled: true } graphic)
                continue;
            (list.Transform, list.Alpha) = (toScreen, alpha);
            graphic.Draw(list, whole);
        }

        if (box.Clips)
        {
            clip = clip?.Intersect(whole.Transform(toScreen)) ?? whole.Transform(toScreen);
            list.PushClip(clip.Value);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, BoxOrNull: { } child })
                Draw(child, list, toScreen, alpha, clip);
        }

        if (box.Clips)
            list.PopClip();
    }

    static Node? HitTest(Box box, Vector2 pointInParent)
    {
        if (box.IgnoresPointer || !Matrix3x2.Invert(box.ToParent, out var toLocal))
            return null;
        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = new Rect(Vector2.Zero, box.Size).Contains(point);
        if (box.Clips && !isInside)
            return null;

        for (var i = box.Node.Children.Count - 1; i >= 0; i--)
        {
            if (box.Node.Children[i] is { Active: true, BoxOrNull: { } child } && HitTest(child, point) is { } hit)
                return hit;
        }

        return isInside && (box.BlocksPointer || box.Node.Get<IPointerTarget>() is not null) ? box.Node : null;
    }
}
