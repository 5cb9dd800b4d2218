/*
 * Lays out the two ways to charge stamina side by side, each a tappable card with picture, price,
 * gain and the amount owned.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_StamCharge_Step1
{
    [Template(TemplatePath)]
    private static Node Layout(Popup_StamCharge_Step1 popup) =>
        Dialog(DialogSize.Medium,
            DialogHeader(Caption("ui_quest_charge"), out popup.btnclose),
            Columns(Gap.Medium,
                Offer(StaminaSources.Gems, CommonConstraints.stamcharge_gem_cnt, CommonConstraints.stamcharge_gem_value,
                    Text(out popup.txtgemcnt)).Tappable(out popup.btngem),
                Offer(StaminaSources.Item, 1, CommonConstraints.stamcharge_beef_value, Text(out popup.txtbeefcnt))
                    .Tappable(out popup.btnbeef)));

    /// <summary>
    /// Price and gain are written once, as they come from constants. The owned label is created by
    /// the caller, which keeps it in a field so that ShowOwned can rewrite it when the holdings
    /// change.
    /// </summary>
    private static Node Offer(ItemDescriptor source, int price, int stamina, Node owned)
    {
        var picture = Slot(out var frame, out var icon, 128);
        ItemPicture.Show(source, icon, frame);
        return Column(12,
            picture,
            Text(Captions.Format("mail_name_format", GameAssetCodeUtil.GetName(source), price)).Heading().OneLine(),
            Pill(Picture(SpritePaths.Stamina).Size(Metrics.Icon), Text($"+{stamina}").Heading().Tint(Palette.Good)),
            owned.Small().OneLine()).AlignChildren(Align.Center).Pad(Gap.Medium, Gap.Large).On(Surface.Button).Grow();
    }
}
