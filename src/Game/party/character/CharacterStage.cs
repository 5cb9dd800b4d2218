/*
 * Shows one character model over painted glows. Build creates the component and assigns its view,
 * which must happen before Show or Cheer is called.
 */
using SkiaSharp;

namespace Lanternwake.Game;

/// <summary>A character's figure standing in lantern light, as large as its box allows.</summary>
public sealed partial class CharacterStage : Component
{
    private const string CheerMotion = "Win";

    private static readonly Sprite Light = Sprite.FromPainter(new Vector2(128), PaintLight);

    private CharacterView view = null!;
    private string? shown;

    public void Show(string gname)
    {
        // Repeating the current name leaves the view untouched, so callers may call Show freely.
        if (shown != gname)
        {
            shown = gname;
            view.SetCharView(gname);
        }
    }

    public void Cheer() => view.Model?.DoMotion(CheerMotion);

    private static void PaintLight(SKCanvas canvas)
    {
        // Reads Light itself, so painting must wait until that field is assigned. Alpha falls from
        // 255 at the centre to 110 halfway and 0 at the rim.
        var radius = Light.Size.X / 2;
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(radius, radius, radius, paint);
    }
}
