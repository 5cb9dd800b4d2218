/*
 * Builds the story's page: two pictures that fill it, with the current one over the former so that
 * Next can fade it in, and a panel below with the text, page marks and button.
 */
namespace Lanternwake.Game;

public sealed partial class Story_Epilogue
{
    [Template(TemplatePath)]
    private static Node Layout(Story_Epilogue story) =>
        Stack(
            Picture(out story.formerPicture).Cover(),
            Picture(out story.picture).Cover(),
            Row(Gap.Large,
                Column(Gap.Small, Text(out story.talktxt).Heading().Grow(), PageMarks().Bind(out story.pageMarks))
                    .AlignY(Align.Stretch).Grow(),
                PrimaryButton(out story.btnnext, Caption("ui_story_next")).AlignY(Align.End))
                .Pad(32, Gap.Medium, Gap.Medium, Gap.Medium).Size(1120, 144).On(Surface.Glass).At(Anchor.Bottom, 0, Metrics.ScreenMargin))
            .Blocking();

    /// <summary>
    /// One mark per page, in page order, as ShowPage tints child t_cur - 1. Passed marks keep their
    /// gold, so page 3 shows three.
    /// </summary>
    private static Node PageMarks() =>
        Row(Gap.Small, Enumerable.Range(0, t_max).Select(_ => Stack().Size(24, 8).On(Surface.BarFill).Tint(Palette.Border))).Height(8);
}
