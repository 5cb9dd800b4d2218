/*
 * Builds the card's node tree and assigns the widget fields that SetData and ShowHitPoints write
 * to; the card stays hidden until SetData has a fighter to show.
 */
namespace Lanternwake.Game;

sealed partial class PartyCard
{
    public static Node Build(out PartyCard card)
    {
        card = new PartyCard();
        return Row(Gap.Small,
            Slot(out card.frame, out card.portrait, 64),
            Column(2,
                Text(out card.memberName).Bold().OneLine(),
                Bar(out card.gauge, Palette.Good, 14),
                Text(out card.amount).Quiet().Bold().OneLine().RightAligned()).Grow(),
            SelectionRing().Bind(out card.ring))
            .Pad(Gap.Small, Gap.Small, 12, Gap.Small).Size(188, 88).On(Surface.Panel).Hidden().With(card);
    }
}
