/*
 * Builds the stamina row and fills the widget's label and button fields, so StartListening can use
 * them as soon as Build has returned.
 */
namespace Lanternwake.Game;

public sealed partial class StaminaSubsets
{
    internal static Node Build(out StaminaSubsets widget)
    {
        widget = new StaminaSubsets();
        return Panel(
            Caption("ui_quest_stamina").Quiet().Bold().OneLine(),
            Row(Gap.Small,
                Change(Picture(SpritePaths.Stamina), Text(out widget.txtcur), Text(out widget.txtpost)).Grow(),
                IconButton(out widget.btnCharge, "plus").Size(Metrics.ButtonHeight))).With(widget);
    }
}
