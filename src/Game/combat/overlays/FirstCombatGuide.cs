namespace Lanternwake.Game;

/// <summary>The three explanations of the first battle. Each freezes the battle until it is tapped.</summary>
public sealed class FirstCombatGuide : Component
{
    /// <summary>A tap resumes at this time scale, whatever speed the player has chosen.</summary>
    const float ResumeScale = 2;

    /// <summary>Covers the battle's menu from the first step to the last, but never the command panel.</summary>
    Node prevenmenuobj = null!;

    List<Node> steplist = [];
    int stepidx;

    public void StartGuide()
    {
        Time.Scale = 0;
        prevenmenuobj.Active = steplist[stepidx].Active = true;
    }

    /// <summary>Shows the next step. False when there is none.</summary>
    public bool GoNext()
    {
        if (stepidx < steplist.Count)
        {
            if (++stepidx < steplist.Count)
            {
                Time.Scale = 0;
                return steplist[stepidx].Active = true;
            }

            Time.Scale = ResumeScale;
        }

        return prevenmenuobj.Active = false;
    }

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

    protected override void OnStart() => URxMessage.Subscribe<ContinueGuideEvent>(this, _ => Continue());

    void Continue()
    {
        Time.Scale = ResumeScale;
        if (stepidx < steplist.Count - 1)
            return;
        prevenmenuobj.Active = false;
        Node.Destroy();
    }
}
