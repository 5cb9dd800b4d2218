namespace Lanternwake.Engine;

/// <summary>Shows and moves the place of a scroll view. It is not drawn while everything fits.</summary>
public sealed class Scrollbar(ScrollView view) : Graphic, IDragTarget
{
    public const float Top = 1;

    const float ShortestThumb = 32;

    public ScrollView View => view;
    public Sprite? Track { get; set; }
    public Sprite? Thumb { get; set; }

    /// <summary>Upright, 1 is the top and 0 the bottom; lying, 0 is the left. It can be set before the layout has run.</summary>
    public float Value
    {
        get => view.Axis == Axis.Vertical ? 1 - view.Progress : view.Progress;
        set => view.Progress = view.Axis == Axis.Vertical ? 1 - value : value;
    }

    int Along => (int)view.Axis;
    float TrackLength => Node.Box.Size[Along] - Node.Box.Padding.Size[Along];
    float ThumbLength => Math.Max(TrackLength * view.Length / (view.Length + view.Range), ShortestThumb);

    public override void Draw(DrawList list, Rect rect)
    {
        if (view.Range < 1 || Track is null || Thumb is null)
            return;
        rect = rect.Shrink(Node.Box.Padding);
        var (position, size) = (rect.Position, rect.Size);
        size[Along] = ThumbLength;
        position[Along] += (TrackLength - ThumbLength) * view.Progress;
        list.DrawSprite(Track, rect, Color);
        list.DrawSprite(Thumb, new Rect(position, size), Color);
    }

    public bool TakesDrag(Vector2 way) => view.Range >= 1;

    public void OnDrag(Vector2 position, Vector2 delta) =>
        view.Offset += delta[Along] * view.Range / Math.Max(TrackLength - ThumbLength, 1);

    public void OnDragEnd() { }
}
