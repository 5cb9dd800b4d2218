namespace Lanternwake.Engine;

public enum ImageFit
{
    /// <summary>The whole picture, undistorted, as large as fits.</summary>
    Contain,

    /// <summary>Stretched over the box; a sprite with a border keeps its corners.</summary>
    Stretch,

    /// <summary>Undistorted and cropped, so that it fills the box.</summary>
    Cover,
}

/// <summary>Shows a sprite in its node's box, which it does not size. Without a sprite it shows nothing.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public ImageFit Fit { get; set; }

    /// <summary>How much of the picture is shown from the left, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>How far the picture reaches out of the box, for shadows and glows.</summary>
    public Insets Overhang { get; set; }

    public override void Draw(DrawList list, Rect rect)
    {
        if (Sprite is null || FillAmount <= 0 || rect.IsEmpty)
            return;
        rect = new Rect(rect.Position - Overhang.TopLeft, rect.Size + Overhang.Size);
        var scales = rect.Size / Sprite.Size;
        var size = Fit switch
        {
            ImageFit.Contain => Sprite.Size * Math.Min(scales.X, scales.Y),
            ImageFit.Cover => Sprite.Size * Math.Max(scales.X, scales.Y),
            _ => rect.Size,
        };

        var isCropped = size.X > rect.Width + 1 || size.Y > rect.Height + 1;
        if (isCropped)
            list.PushClip(rect.Transform(list.Transform));
        list.DrawSprite(Sprite, new Rect(rect.Center - size / 2, size), Color, FillAmount);
        if (isCropped)
            list.PopClip();
    }
}

/// <summary>Fills its node's box with its colour.</summary>
public sealed class Solid : Graphic
{
    public override void Draw(DrawList list, Rect rect) => list.FillRect(rect, Color);
}
