/*
 * Builds the row of step buttons around the count, for derived popups to place in their own
 * layouts.
 */
namespace Lanternwake.Game;

public abstract partial class QuantityPopup
{
    /// <summary>
    /// Must run before OnStart, which attaches handlers to the buttons bound here. Captions and
    /// handlers share LargeStep, so both say 10.
    /// </summary>
    protected Node Stepper() =>
        Row(Gap.Small,
            StepButton(out btnreset, Caption("ui_quest_reset")).Grow(1.5f),
            StepButton(out btnminus10, Text($"−{LargeStep}")),
            StepButton(out btnminus1, Text("−1")),
            Stack(Text(out txtcnt).Headline().OneLine().Centered()).Size(112, Metrics.ButtonHeight).On(Surface.Well),
            StepButton(out btnplus1, Text("+1")),
            StepButton(out btnplus10, Text($"+{LargeStep}")),
            StepButton(out btnmax, Caption("ui_quest_max")).Grow(1.5f));
}
