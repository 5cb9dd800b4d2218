using SkiaSharp;

namespace Lanternwake.Game;

/// <summary>A character's figure standing in lantern light, as large as its box allows.</summary>
public sealed class CharacterStage : Component
{
    private const string CheerMotion = "Win";

    private static readonly Sprite Light = Sprite.FromPainter(new Vector2(128), PaintLight);

    private CharacterView view = null!;
    private string? shown;

    /// <param name="servesTown">Whether the models that the town is asked to show appear here while this is the topmost view.</param>
    public static Node Build(out CharacterStage stage, bool servesTown = false)
    {
        stage = new CharacterStage();
        var figure = servesTown ? TownScene.CharacterHolder(out stage.view) : CharacterView.Create(out stage.view);
        var floor = Glow(0.55f).Height(88).AlignY(Align.End).Margin(Gap.Medium, 0, Gap.Medium, -Gap.Small);
        return Stack(Glow(0.3f), floor, figure).With(stage);
    }

    public void Show(string gname)
    {
        if (shown != gname)
        {
            shown = gname;
            view.SetCharView(gname);
        }
    }

    public void Cheer() => view.Model?.DoMotion(CheerMotion);

    private static Node Glow(float strength) =>
        Stack().With(new Image { Sprite = Light, Fit = ImageFit.Stretch, Color = Palette.Gold.WithAlpha(strength) }).PassThrough();

    private static void PaintLight(SKCanvas canvas)
    {
        var radius = Light.Size.X / 2;
        SKColor[] falloff = [SKColors.White, SKColors.White.WithAlpha(110), SKColors.White.WithAlpha(0)];
        using var shader = SKShader.CreateRadialGradient(new SKPoint(radius, radius), radius, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(radius, radius, radius, paint);
    }
}
