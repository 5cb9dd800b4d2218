namespace Lanternwake.Game;

// PENDING: the guide mission's state machine. UserData.CreateAchievementManager() gives the evaluator for its task.
public sealed class GuideMissionManager(UserData ud)
{
    public GuideMission? GetData() => ud.mission_status.theGuideMission;

    public void NotifyUpdate(bool bSendServer)
    {
    }

    public void ShowPopStatus()
    {
    }

    public void Refresh()
    {
    }
}
