using System.Runtime.CompilerServices;

namespace Lanternwake.Game;

/// <summary>What the growth popups have in common: the figure beside the choices, their notices and their chime.</summary>
public static class GrowthLook
{
    private const float FigureWidth = 336;
    private const float PopSeconds = 0.35f;
    private const float PopScale = 0.7f;

    public static void PlayChime() => SFXPlayManager.Instance.PlaySound("Magical Harp (9)", MixerPlayer.sfxcommon);

    /// <summary>A large dialog with the character at its left and the choices at its right.</summary>
    public static Node Frame(Node header, out CharacterStage stage, Node underFigure, params IEnumerable<Node> choices) =>
        Dialog(DialogSize.Large,
            header,
            Columns(Gap.Medium,
                Well(CharacterStage.Build(out stage).Margin(top: 56, bottom: Gap.Large).Grow(), underFigure).Width(FigureWidth),
                Column(12, choices).Grow()).Grow());

    /// <summary>A hidden cover for the choices, which says why there are none left.</summary>
    public static Node Finished(Node reason) =>
        Column(Gap.Medium, Icon("crown", Metrics.Slot).AlignX(Align.Center), reason.Heading().Centered())
            .Justify(Align.Center).Pad(48).On(Surface.Plain).Tint(Palette.Night).Float().Blocking().Hidden();

    /// <summary>A hidden notice of success. It stands over the choices, so that the figure is seen cheering beside it.</summary>
    public static Node Celebration(
        string icon, string titleKey, Node details, out Button close, [CallerArgumentExpression(nameof(close))] string field = "")
    {
        var card = Column(Gap.Medium,
            Icon(icon, 112).AlignX(Align.Center),
            Caption(titleKey).Banner().OneLine().Centered().Tint(Palette.Gold),
            details,
            Actions(PrimaryButton(out close, Caption("ui_ok"), field)));
        return card.Justify(Align.Center).Pad(Gap.Large).On(Surface.Panel).Holding(Stack().On(Surface.Ring).Float()).Float().Hidden();
    }

    public static void Celebrate(Node celebration, CharacterStage stage)
    {
        celebration.Active = true;
        celebration.LocalScale = new Vector3(PopScale);
        celebration.TweenScale(1, PopSeconds).SetEase(Ease.OutBack);
        stage.Cheer();
        PlayChime();
    }
}
