/*
 * Lays out the category tile: icon, name above the limit pill, banner and arrow. The out arguments
 * fill the fields that SetData and OnStart use, so the layout has to run before them.
 */
namespace Lanternwake.Game;

public sealed partial class FreeQuestCategoryNode
{
    [Template(TemplatePath)]
    private static Node Layout(FreeQuestCategoryNode tile) =>
        Row(Gap.Large,
            Picture(out tile.icon).Size(112),
            Column(Gap.Small,
                Text(out tile.nametxt).Headline().OneLine(),
                Row(0, Pill(
                    Text(out tile.limittagtxt).Quiet().OneLine(),
                    Text(out tile.limitstattxt).Heading().OneLine().Tint(Palette.Gold)))).Grow(),
            Framed(Picture(out tile.banner)).Size(560, 148),
            Icon("arrow_right")).Pad(Gap.Large, 0).Height(172).On(Surface.Panel).Tappable(out tile.btn);
}
