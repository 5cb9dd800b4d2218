/*
 * Lays out the purchase question as a small dialog with title, description, price line, owned gems
 * with a button to get more, and the unlock button, handing each control to the popup's fields
 * through out parameters.
 */
namespace Lanternwake.Game;

public sealed partial class UnlockPartyShareSlotAsk
{
    [Template(TemplatePath)]
    private static Node Layout(UnlockPartyShareSlotAsk popup) =>
        Dialog(DialogSize.Small,
            DialogHeader(Text(out popup.nametxt), out popup.btnclose),
            Row(Gap.Medium, Icon("lock", 72), Text(out popup.desctxt).Grow()).Pad(Gap.Medium).On(Surface.Well),
            Text(out popup.stattxt).Bold().Centered().Tint(Palette.Gold),
            Row(Gap.Small,
                Caption("ui_iteminfo_owned").Quiet().OneLine(),
                Currency(SpritePaths.Gem, Text(out popup.gemtxt)),
                IconButton(out popup.btngemcharge, "plus")).Justify(Align.Center),
            Actions(PrimaryButton(out popup.btnok, Caption("ui_party_unlock"))));
}
