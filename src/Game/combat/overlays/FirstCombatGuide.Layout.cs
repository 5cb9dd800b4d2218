namespace Lanternwake.Game;

public sealed partial class FirstCombatGuide
{
    /// <summary>The guide, hidden, with the hidden cover of the menu and the three things that its steps point at.</summary>
    internal static Node Build(out FirstCombatGuide guide, Node menuCover, Func<Node?> gauges, Node commands, Node superButton)
    {
        guide = new FirstCombatGuide
        {
            prevenmenuobj = menuCover,
            steplist =
            [
                Step("combat_guide_gauge", "clock", gauges),
                Step("combat_guide_command", "skill", () => commands),
                Step("combat_guide_super", "super", () => superButton),
            ],
        };
        return Stack(guide.steplist).Hidden().With(guide);

        static Node Step(string key, string icon, Func<Node?> target) =>
            GuideStepCommon.Build(icon, Caption(key + "_title"), Caption(key), target);
    }
}
