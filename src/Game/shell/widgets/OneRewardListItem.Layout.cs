/*
 * Builds the reward row and binds its frame, icon and name label to the fields that SetData fills.
 */
namespace Lanternwake.Game;

public sealed partial class OneRewardListItem
{
    [Template(TemplatePath)]
    private static Node Layout(OneRewardListItem row) =>
        Row(Gap.Medium, Slot(out row.rwd_grade, out row.rwd_img, 56), Text(out row.txtname).Bold().Grow())
            .Pad(Gap.Small, 0, Gap.Medium, 0).Height(72).On(Surface.Card);
}
