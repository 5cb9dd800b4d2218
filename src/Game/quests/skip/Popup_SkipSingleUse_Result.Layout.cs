/*
 * Builds the result of a skip: the stage name, a card each for experience and gold, and a
 * scrolling field of item slots. Gold has its own card, which is why ShowGains keeps it out of the
 * slots.
 */
namespace Lanternwake.Game;

public sealed partial class Popup_SkipSingleUse_Result
{
    /// <summary>
    /// The slots wrap into rows and scroll beyond a height of 224; the minimum of 120 leaves room
    /// for the caption when no items came.
    /// </summary>
    [Template(TemplatePath)]
    private static Node Layout(Popup_SkipSingleUse_Result popup) =>
        Dialog(DialogSize.Medium,
            Column(0, DialogTitle(Caption("ui_quest_skip_done")), Text(out popup.txtname).Bold().OneLine().Centered()),
            Row(Gap.Medium,
                Gain(Icon("exp"), Caption("ui_quest_rank_exp"), Text(out popup.txtexp)),
                Gain(Picture(SpritePaths.Gold), Caption("GameAssetType.Fin_Gold"), Text(out popup.txtgold))),
            Well(Scroll(Wrap(Gap.Small).Justify(Align.Center).AlignY(Align.Center).Bind(out popup.listobj), out popup.listscroll)
                .WhenEmpty(Caption("ui_quest_no_treasure")).MinHeight(120).MaxHeight(224)),
            Actions(PrimaryButton(out popup.btnok, Caption("ui_ok"))));

    /// <summary>
    /// Both cards grow, so they fill the width of the row between them.
    /// </summary>
    private static Node Gain(Node icon, Node name, Node amount) =>
        Row(Gap.Small, icon.Size(40), Fact(name, amount.Heading()).Grow()).Pad(Gap.Medium, 0).Height(64).On(Surface.Card).Grow();
}
