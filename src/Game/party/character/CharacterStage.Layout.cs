namespace Lanternwake.Game;

public sealed partial class CharacterStage
{
    /// <param name="servesTown">Whether the models that the town is asked to show appear here while this is the topmost view.</param>
    public static Node Build(out CharacterStage stage, bool servesTown = false)
    {
        stage = new CharacterStage();
        var figure = servesTown ? TownScene.CharacterHolder(out stage.view) : CharacterView.Create(out stage.view);
        var floor = Glow(0.55f).Height(88).AlignY(Align.End).Margin(Gap.Medium, 0, Gap.Medium, -Gap.Small);
        return Stack(Glow(0.3f), floor, figure).With(stage);
    }

    private static Node Glow(float strength) =>
        Stack().With(new Image { Sprite = Light, Fit = ImageFit.Stretch, Color = Palette.Gold.WithAlpha(strength) }).PassThrough();
}
