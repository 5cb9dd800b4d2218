/*
 * Answers with the account's stored mission lists and achievements built for the request. It first
 * empties the unreported conquest dailies.
 */
namespace Lanternwake.LocalServer;

/// <summary>All of an account's missions, as the title asks for them.</summary>
internal static class MissionStatus
{
    public static mission_status_res All(Player player, mission_status_req request)
    {
        // The whole conquest daily list goes out in this answer, so no later answer needs to
        // report those changes.
        player.State.Conquest.UnreportedDailies.Clear();
        return new mission_status_res
        {
            commonDailyMissionList = player.State.Dailies,
            commonAchievementList = Achievements.All(player),
            specialDailyMissionList = player.State.Conquest.Dailies,
            specialAchievementList = ConquestMissions.AllAchievements(player),
            theGuideMission = player.State.Guide,
        };
    }
}
