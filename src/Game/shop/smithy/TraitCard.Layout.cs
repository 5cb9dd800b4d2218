/*
 * Builds the trait card's nodes together with their component, so that SetData and Clear find the
 * icon and label already bound.
 */
namespace Lanternwake.Game;

public sealed partial class TraitCard
{
    internal static Node Build(out TraitCard card)
    {
        // The card must exist before the tree, whose out arguments write into its fields.
        card = new TraitCard();
        return Row(12,
            Stack(TraitIconNode.Build(out card.traits)).On(Surface.Well),
            Column(0, Caption("ui_trait").Quiet().Bold().OneLine(), Text(out card.txttraitsdesc).Small()).Grow())
            .Pad(Gap.Small, 6).MinHeight(72).On(Surface.Card).With(card);
    }
}
