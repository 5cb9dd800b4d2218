/*
 * Builds the tile of a stage row and stores its controls in the fields that the row's Show methods
 * fill.
 */
namespace Lanternwake.Game;

public abstract partial class StageRow
{
    protected Node Tile()
    {
        var stars = UnlitStars(CommonConstraints.quest_cleargrade_max, 36);
        cleargradeicons = [.. stars.GetAllInChildren<Image>()];
        // The whole row is the button. The lock layer floats over it without being made blocking,
        // so a locked stage can still be tapped and looked at.
        return Row(12,
            Slot(out frame, out portrait, 104),
            Column(2,
                Text(out nametxt).Heading().OneLine(),
                stars,
                QuestViews.PowerLine(Text(out txtrecpwr)),
                Row(Gap.Small, Caption("Challenges").Quiet().OneLine(), Text(out trytxt).Small().Bold().OneLine().Tint(Palette.Gold))
                    .Bind(out triesLine)).Grow(),
            SelectionRing().With(new Pulse()).Bind(out nextMark),
            Stack(Stack().On(Surface.Glass).Faded(0.65f), Icon("lock", 44).At(Anchor.BottomLeft, 84, 14)).Float().Bind(out lockobj))
            .Pad(Gap.Medium, 0).Height(152).On(Surface.Panel).Tappable(out btn);
    }
}
