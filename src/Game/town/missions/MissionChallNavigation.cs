/*
 * Maps a mission's task to a town screen, with one GoMatchScreen overload for each kind of task
 * row. Tasks that name a stage or a chapter go through GoStage or GoChapter, which look the row up
 * in the normal or hard quest list; the others open a fixed screen. A task type without a case
 * falls out of the switch and opens nothing.
 */
namespace Lanternwake.Game;

/// <summary>Leads from a mission's task to the town screen where it is done. A task that names nothing known leads nowhere.</summary>
public static class MissionChallNavigation
{
    /// <summary>
    /// Null while there is no town screen; each use goes through ?., so navigation then does
    /// nothing.
    /// </summary>
    private static UI_Town? Town => App.theUITown;

    public static void GoMatchScreen(DT_Missions.AchievementNode task)
    {
        switch (task.task_type)
        {
            case AchieveMissionTaskType.Main_Normal_Stage_Clear:
                GoStage(task, Tables.Quests.normallist, () => Town?.GoScreen_Quest_MainQuestSteps());
                break;
            case AchieveMissionTaskType.Main_Hard_Stage_Clear:
                GoStage(task, Tables.Quests.hardlist, () => Town?.GoScreen_Quest_MainHardQuestSteps(""));
                break;
            case AchieveMissionTaskType.Main_Normal_Chapter_Perfect:
                GoChapter(task, Tables.Quests.normallist);
                break;
            case AchieveMissionTaskType.Main_Hard_Chapter_Perfect:
                GoChapter(task, Tables.Quests.hardlist);
                break;
            case AchieveMissionTaskType.GradeStarCount or AchieveMissionTaskType.PlayerRankLv:
                GoFastMainNormalScreen();
                break;
            case AchieveMissionTaskType.CraftEquipWeaponCounts or AchieveMissionTaskType.CommonCraftEquipWeaponCounts:
            case AchieveMissionTaskType.CraftEquipAccesCounts or AchieveMissionTaskType.CommonCraftEquipAccesCounts:
                Town?.GoScreen_Smithy_Craft("");
                break;
            case AchieveMissionTaskType.EnchantEquipWeaponCounts or AchieveMissionTaskType.EnchantEquipAccesCounts:
                Town?.GoScreen_Smithy_Enchant("");
                break;
            case AchieveMissionTaskType.CharCount or AchieveMissionTaskType.CharCount_Skill:
            case AchieveMissionTaskType.CharPromote or AchieveMissionTaskType.CharMaxPromote:
                Town?.GoScreen_CharacterHall("");
                break;
        }
    }

    public static void GoMatchScreen(DT_Missions.DailyNode task)
    {
        switch (task.task_type)
        {
            case DailyMissionTaskType.Common_Clear or DailyMissionTaskType.Normal_Clear:
                GoFastMainNormalScreen();
                break;
            case DailyMissionTaskType.Hard_Clear:
                Town?.GoScreen_Quest_MainHardQuestSteps("");
                break;
            case DailyMissionTaskType.Free_Clear:
                Town?.GoScreen_Quest_FreeQuest_CategoryList();
                break;
        }
    }

    /// <summary>Leads into the season's stages or bosses, also once the season is over: its screens still show them.</summary>
    public static void GoMatchScreen(DT_Missions_Special.ConquestMissionNode task)
    {
        switch (task.task_type)
        {
            // A missing key or an unknown stage fails this guard, and as no later case takes these
            // two types, nothing opens.
            case SpecialMissionTaskType.Normal_Clear or SpecialMissionTaskType.Hard_Clear
                when Tables.Conquests.conquest_stagelist.Find(row => row.uidx == task.NumberKey()) is { } stage:
                Town?.GoScreen_Quest_Conquest_StageDetail(stage);
                break;
            case SpecialMissionTaskType.Boss_Clear:
                Town?.GoScreen_Quest_Conquest_BossList();
                break;
        }
    }

    /// <summary>Opens the furthest main stage that can be played.</summary>
    public static void GoFastMainNormalScreen() => Town?.FastGo();

    /// <summary>
    /// A task without a number key opens nothing, while a key that matches no stage opens the list
    /// through goToList. The list call is passed as a delegate so that it runs only in that second
    /// case.
    /// </summary>
    private static void GoStage(MissionTaskRow task, IEnumerable<DT_Quest_Main.CommonBaseInfo> stages, Action goToList)
    {
        if (task.NumberKey() is not { } uidx)
        {
            return;
        }

        if (stages.FirstOrDefault(row => row.uidx == uidx) is { } stage)
        {
            Town?.GoScreen_Quest_MainQuest_StageDetail(stage, stage.qtype);
        }
        else
        {
            goToList();
        }
    }

    /// <summary>The task's key reads "Main_Normal-act-chapter". Chapters are numbered anew in each act.</summary>
    private static void GoChapter(MissionTaskRow task, IEnumerable<DT_Quest_Main.CommonBaseInfo> stages)
    {
        // "Main_Normal-2-5" gives act 2 and chapter 5, and further parts are ignored. Fewer than
        // three parts, or a chapter that is no number, ends the search.
        if (task.TextKey().Split('-') is not [_, var actText, var chapterText, ..] || !int.TryParse(chapterText, out var chapter))
        {
            return;
        }

        // An unreadable act does not end the search as an unreadable chapter does, since the
        // chapter alone can still find a stage.
        int? act = int.TryParse(actText, out var number) ? number : null;
        var candidates = stages.Where(row => row.chap == chapter).ToList();
        // The stage of the right act wins; failing that, the first listed stage with that chapter
        // number is used. For act 2, chapter 5, that may be chapter 5 of act 1.
        if ((candidates.Find(row => row.act == act) ?? candidates.FirstOrDefault()) is { } stage)
        {
            Town?.GoScreen_Quest_MainQuestSteps(stage.qtype, stage);
        }
    }
}
