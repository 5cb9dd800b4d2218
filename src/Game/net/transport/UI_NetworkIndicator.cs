namespace Lanternwake.Game;

/// <summary>The busy overlay of one request. It blocks the screen until any message arrives or its own time runs out.</summary>
public sealed partial class UI_NetworkIndicator : BaseCanvas
{
    public const string TemplatePath = "UI_NetworkIndicator";

    private float networkingProcessingTime;
    private float networkingtimeout = 55;

    protected override void OnStart()
    {
        base.OnStart();
        networkingtimeout = CommonConstraints.networkingtimeout;
    }

    protected override void OnFixedStep() => Count(Time.FixedStep);

    /// <summary>Giving up a battle sends its request while the game is paused, when there are no fixed steps.</summary>
    protected override void OnUpdate()
    {
        if (Time.Scale == 0)
        {
            Count(Time.UnscaledDelta);
        }
    }

    private void Count(float seconds)
    {
        networkingProcessingTime += seconds;
        if (networkingProcessingTime >= networkingtimeout)
        {
            App.OnNetworkTimeOut();
            Node.Destroy();
        }
    }
}
