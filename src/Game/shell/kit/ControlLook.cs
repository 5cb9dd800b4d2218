namespace Lanternwake.Game;

/// <summary>Shows a control's state: lighter under the pointer, sunk while pressed, pale when disabled.</summary>
sealed class ControlLook(Control control) : Component
{
    const float SinkBy = 5;
    const float DisabledAlpha = 0.55f;

    static readonly Color HoverLight = Color.White.WithAlpha(0.12f);
    static readonly Color PressShade = Palette.Outline.WithAlpha(0.22f);

    ControlState shown;
    Image? sheen;

    protected override void OnLateUpdate()
    {
        var (was, now) = (shown, control.State);
        if (now == was)
            return;
        shown = now;
        ShowSheen(now);

        // Scale and alpha are touched only on the way into and out of their state, since screens tween them too.
        if (was == ControlState.Pressed || now == ControlState.Pressed)
            Node.LocalScale = new Vector3(now == ControlState.Pressed ? 1 - SinkBy / Math.Max(Node.Box.Size.X, Metrics.TouchTarget) : 1);
        if (was == ControlState.Disabled || now == ControlState.Disabled)
            ShowDisabled(now == ControlState.Disabled);
    }

    void ShowSheen(ControlState state)
    {
        var isLit = state is ControlState.Hovered or ControlState.Pressed;
        if (isLit && sheen is null or { IsDestroyed: true })
            sheen = Node.AddChild(Stack().On(Surface.Plain).Float().Named("Sheen")).Get<Image>();
        sheen?.Color = !isLit ? Color.Clear : state == ControlState.Pressed ? PressShade : HoverLight;
    }

    void ShowDisabled(bool isDisabled)
    {
        Node.Alpha = isDisabled ? DisabledAlpha : 1;
        var (from, to) = isDisabled ? (Surface.Gold, Surface.Spent) : (Surface.Spent, Surface.Gold);
        if (Node.Get<Image>() is { } ground && ground.Sprite == from.Sprite)
            ground.Sprite = to.Sprite;
    }
}
