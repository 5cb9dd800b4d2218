/*
 * Builds the multiple picker as a row that a host layout embeds, with the ticket icon and cost
 * between the minus and plus buttons.
 */
namespace Lanternwake.Game;

public sealed partial class ConquestBossMultipleUI
{
    internal static Node Build(out ConquestBossMultipleUI picker)
    {
        // Has to exist before the row is built, because the out arguments write into its fields.
        picker = new ConquestBossMultipleUI();
        return Row(Gap.Small,
            Column(0, Caption("ui_quest_multiple").Bold().OneLine(), Caption("ui_quest_multiple_desc").Quiet()).Grow(),
            IconButton(out picker.btn_cost_minus, "minus"),
            Row(Gap.Small, Picture(out picker.ticketimg3).Size(Metrics.Icon), Text(out picker.costtxt).Heading().OneLine())
                .Justify(Align.Center).Size(160, Metrics.TouchTarget).On(Surface.Well),
            IconButton(out picker.btn_cost_plus, "plus")).With(picker);
    }
}
