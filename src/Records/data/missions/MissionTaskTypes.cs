namespace Lanternwake.Records;

/// <summary>What a regular achievement or a task of the guide mission counts.</summary>
public enum AchieveMissionTaskType
{
    None = 0,
    Main_Normal_Stage_Clear = 1,
    Main_Hard_Stage_Clear = 2,
    Main_Normal_Chapter_Perfect = 3,
    Main_Hard_Chapter_Perfect = 4,
    GradeStarCount = 5,
    CharCount = 6,
    CharCount_Skill = 7,
    PlayerRankLv = 8,
    CraftEquipWeaponCounts = 9,
    CommonCraftEquipWeaponCounts = 10,
    CraftEquipAccesCounts = 11,
    CommonCraftEquipAccesCounts = 12,
    EnchantEquipWeaponCounts = 13,
    EnchantEquipAccesCounts = 14,
    CharPromote = 15,
    CharMaxPromote = 16,
}

/// <summary>What a daily mission counts. The last, the day's finisher, counts the other daily missions completed.</summary>
public enum DailyMissionTaskType
{
    None = 0,
    Connect = 1,
    Common_Clear = 2,
    Normal_Clear = 3,
    Hard_Clear = 4,
    Free_Clear = 5,
    ScoreGame_Try = 6,
    FinishDailyMission = 7,
}

/// <summary>What a conquest mission counts.</summary>
public enum SpecialMissionTaskType
{
    None = 0,
    Normal_Clear = 1,
    Hard_Clear = 2,
    Boss_Clear = 3,
}
