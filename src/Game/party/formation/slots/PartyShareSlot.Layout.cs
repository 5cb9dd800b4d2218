/*
 * Builds the row that the shared slots have in common: a picture place under a lock veil and an
 * effect layer, then name, price and the subclass's details.
 */
namespace Lanternwake.Game;

public abstract partial class PartyShareSlot
{
    private const float SlotSize = 68;

    /// <param name="details">What stands under the slot's name once it is filled.</param>
    protected Node Layout(params IEnumerable<Node> details)
    {
        // Goes through local variables because icon and frame are properties, which can't be
        // passed as out arguments.
        var place = MemberDisplay.Place(out var framePicture, out var iconPicture, SlotSize).Holding(
            Veil(Icon("lock", 40)).Bind(out lockobj),
            Stack().Float().Bind(out vfx));
        (frame, icon) = (framePicture, iconPicture);
        return Row(Gap.Small,
            place,
            Column(0, Caption(Offer.Name).Small().Bold().OneLine(), Text(out pricetxt).Small().OneLine().Tint(Palette.Gold))
                .Holding(details).Width(112))
            .Pad(Gap.Tiny).On(Surface.Card).Tappable(out btn).With(this);
    }
}
