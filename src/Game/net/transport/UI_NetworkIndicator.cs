namespace Lanternwake.Game;

/// <summary>The busy overlay of one request. It blocks the screen until any message arrives or its own time runs out.</summary>
public sealed partial class UI_NetworkIndicator : BaseCanvas
{
    public const string TemplatePath = "UI_NetworkIndicator";

    private float networkingtimeout = 55;

    // Steps are counted whole, so that the time-out comes on the step that completes it. The frames of a pause are summed apart,
    // in double precision, where a sum of a thousand frames does not fall short.
    private StepCount steps;
    private double pausedSeconds;

    private double networkingProcessingTime => steps.Seconds + pausedSeconds;

    protected override void OnStart()
    {
        base.OnStart();
        networkingtimeout = CommonConstraints.networkingtimeout;
    }

    protected override void OnFixedStep()
    {
        steps.Add(Time.FixedStep);
        TryTimeOut();
    }

    /// <summary>Giving up a battle sends its request while the game is paused, when there are no fixed steps.</summary>
    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            pausedSeconds += Time.UnscaledDelta;
            TryTimeOut();
        }
    }

    private void TryTimeOut()
    {
        if (networkingProcessingTime >= networkingtimeout)
        {
            Unbidden.Run(App.OnNetworkTimeOut);
            Node.Destroy();
        }
    }
}
