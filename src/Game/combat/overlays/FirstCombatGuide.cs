namespace Lanternwake.Game;

/// <summary>The three explanations of the first battle. Each freezes the battle until it is tapped.</summary>
public sealed partial class FirstCombatGuide : Component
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
