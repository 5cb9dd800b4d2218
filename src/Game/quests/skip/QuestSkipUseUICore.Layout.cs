/*
 * Builds the panel for using skip tickets together with the object that runs it. Build creates the
 * widget, binds the labels and buttons to its fields and attaches it to the panel, so the caller
 * gets both the node to place and the widget to drive.
 */
namespace Lanternwake.Game;

public sealed partial class QuestSkipUseUICore
{
    internal static Node Build(out QuestSkipUseUICore widget)
    {
        // Has to come before the panel, because the `out` arguments below write into the widget's
        // fields.
        widget = new QuestSkipUseUICore();
        return Panel(
            Caption("ui_quest_skip").Quiet().Bold().OneLine(),
            Change(Picture(QuestArt.SkipTicketIcon), Text(out widget.txtcur), Text(out widget.txtpost)),
            Caption("ui_quest_skip_desc").Quiet().Centered().Grow(),
            Row(Gap.Small,
                StepButton(out widget.btnreset, Caption("ui_quest_reset")),
                HoldButton(out widget.btnminus, "minus", nameof(btnminus)),
                HoldButton(out widget.btnplus, "plus", nameof(btnplus)),
                StepButton(out widget.btnmax, Caption("ui_quest_max"))),
            SecondaryButton(out widget.btnUse, IconText("skip", Text(out widget.txtuselabel).OneLine())).Margin(top: Gap.Tiny))
            .With(widget);
    }

    /// <summary>
    /// The button that IconButton hands out is discarded; the field gets the LongTouchButton
    /// attached by With.
    /// </summary>
    private static Node HoldButton(out LongTouchButton button, string icon, string name) =>
        IconButton(out _, icon, name).Width(72).With(out button);
}
