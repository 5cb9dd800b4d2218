using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

public static partial class Kit
{
    public const string IconFolder = "sprites/ui/icon/";
    const float BarHeight = 16;
    const float BadgeSize = 24;

    /// <summary>A picture that the screen sets. It fills its box undistorted; give it a size.</summary>
    public static Node Picture(out Image image, [CallerArgumentExpression(nameof(image))] string field = "") =>
        Stack().Named(FieldName(field)).With(out image);

    public static Node Picture(string spritePath) =>
        Stack().Named(spritePath).With(new Image { Sprite = Resources.Load<Sprite>(spritePath) });

    /// <summary>One of the menu icons.</summary>
    public static Node Icon(string name, float size = Metrics.Icon) => Picture(IconFolder + name).Size(size);

    /// <summary>Crops the picture so that it fills its box.</summary>
    public static Node Cover(this Node picture)
    {
        picture.Get<Image>()!.Fit = ImageFit.Cover;
        return picture;
    }

    /// <summary>An illustration over the whole of its parent, which nothing can be tapped through.</summary>
    public static Node Backdrop(string spritePath) => Picture(spritePath).Cover().Float().Blocking();

    /// <summary>An illustration cropped to a rounded frame, with anything over it.</summary>
    public static Node Framed(Node picture, params IEnumerable<Node> over) =>
        Stack(picture.Cover().Margin(4.5f), Stack().On(Surface.Frame)).Holding(over).On(Surface.Panel);

    /// <summary>A plain colour over the whole box.</summary>
    public static Node Shade(Color color) => Stack().Named(nameof(Shade)).With(new Solid { Color = color });

    /// <summary>Puts a surface under the node's children. Panels stop the pointer.</summary>
    public static Node On(this Node node, Surface surface)
    {
        var ground = node.Get<Graphic>() is null ? node : Stack(node);
        ground.Box.BlocksPointer |= surface == Surface.Panel;
        return ground.With(surface.NewImage());
    }

    public static Node Panel(params IEnumerable<Node> children) => Column(Gap.Small, children).Pad(Gap.Medium).On(Surface.Panel);

    public static Node Card(params IEnumerable<Node> children) => Column(Gap.Small, children).Pad(12).On(Surface.Card);

    public static Node Well(params IEnumerable<Node> children) => Column(Gap.Small, children).Pad(12).On(Surface.Well);

    /// <summary>A row with round ends: an icon and an amount, a clock and a time.</summary>
    public static Node Pill(params IEnumerable<Node> children) => Row(Gap.Small, children).Pad(12, 0).Height(40).On(Surface.Pill);

    /// <summary>A short word on a coloured ground: "NEW", "MAX", a grade.</summary>
    public static Node Chip(Node text, Color color) =>
        Stack(text.Small().Bold().OneLine().Centered().Tint(Palette.Outline)).Pad(10, 1).On(Surface.Round).Tint(color);

    public static Node Divider() => Shade(Palette.Border.WithAlpha(0.5f)).Height(2);

    /// <summary>An icon in its grade frame.</summary>
    public static Node Slot(out Image frame, out Image icon, float size = Metrics.Slot) =>
        Stack(Picture(out frame), Picture(out icon).Margin(size / 12)).Size(size);

    /// <summary>An amount in the bottom right corner of a slot.</summary>
    public static Node SlotCount(Node text) =>
        text.Small().Bold().Outlined().OneLine().RightAligned().AlignY(Align.End).Margin(4, 0, 6, 2);

    /// <summary>A red count on the top right corner of its parent.</summary>
    public static Node Badge(out Label count) =>
        Stack(Text(out count).Small().Bold().OneLine().Centered()).Pad(6, 0).MinWidth(BadgeSize).Height(BadgeSize)
            .On(Surface.Badge).Float(Anchor.TopRight, -6, -6);

    /// <summary>A red dot on the top right corner of its parent.</summary>
    public static Node Dot() => Stack().Size(18).On(Surface.Badge).Float(Anchor.TopRight, -4, -4);

    /// <summary>A gold edge over its parent, for the screen to show while the parent is selected.</summary>
    public static Node SelectionRing() => Stack().On(Surface.Ring).Float().Hidden();

    /// <summary>Darkens its parent, with something in the middle: a lock, a tick, "sold out". It lets taps through.</summary>
    public static Node Veil(params IEnumerable<Node> children) =>
        Column(Gap.Tiny, children).Justify(Align.Center).AlignChildren(Align.Center).Pad(Gap.Small).On(Surface.Glass).Float();

    /// <summary>A row of lit stars, one child for each, for the screen to show, hide or unlight.</summary>
    public static Node Stars(int count, float size = 24) => StarRow(count, size, SpritePaths.LitStar);

    public static Node UnlitStars(int count, float size = 24) => StarRow(count, size, SpritePaths.UnlitStar);

    /// <summary>A gauge from 0 to 1. Text that it holds is drawn over it.</summary>
    public static Node Bar(out Slider slider, Color color, float height = BarHeight) =>
        Bar(out Image fill, color, height).With(slider = new Slider { Fill = fill, Value = 0 });

    /// <summary>A gauge that is set by its picture's fill amount.</summary>
    public static Node Bar(out Image fill, Color color, float height = BarHeight) =>
        Stack(BarFill(out fill, color).Margin(height >= 12 ? 2 : 1)).Height(height).On(Surface.BarTrack).Named(nameof(Bar));

    /// <summary>The filling alone, for gauges of several layers.</summary>
    public static Node BarFill(out Image fill, Color color) => Stack().On(Surface.BarFill).Tint(color).Bind(out fill);

    static Node StarRow(int count, float size, string sprite) => Row(0, Enumerable.Range(0, count).Select(_ => Picture(sprite).Size(size)));
}
